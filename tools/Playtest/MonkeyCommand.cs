namespace Ringhold.Playtest;

internal sealed class MonkeyCommand : PlaytestCommand
{
    private readonly Option<int> taps = new("--taps") { Description = "Moves.", DefaultValueFactory = _ => 500 };
    private readonly Option<double> failRate = new("--fail-rate")
    {
        Description = "The share of backend calls that fail, from 0 to 1.",
        HelpName = "P",
    };

    public MonkeyCommand()
        : base("monkey", "Taps, drags and waits at random.")
    {
        Options.Add(taps);
        Options.Add(failRate);
    }

    protected override void Execute(ParseResult given)
    {
        using var rig = new Rig(RigOptions);
        rig.Session.Services.Faults.FailShare(given.GetValue(failRate), Seed);
        var monkey = new Monkey(rig, new Random(Seed));
        monkey.Discovered += screen => Shot(rig, screen);
        if (!Attempt("monkey", () => monkey.Play(given.GetValue(taps))))
        {
            Console.Error.WriteLine($"Its last moves: {string.Join("; ", monkey.LastMoves)}");
            Shot(rig, "failure");
        }

        Print(new { taps = monkey.Moves, screens = monkey.Screens, stuck = monkey.IsStuck });
    }
}
