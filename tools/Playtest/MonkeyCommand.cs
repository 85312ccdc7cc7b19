/*
 * Splits the requested moves over several lives, each played by a Monkey on a rig of its own, and
 * prints the totals. Execute settles the number of lives, Live sets one up from its own seed and
 * reports a failure with the last moves and a screenshot, and Play notes when the game got stuck.
 * The record and the stuck flag are shared by the lives.
 */
using System.Globalization;

namespace Ringhold.Playtest;

/// <summary>
/// The monkey lives several lives, by turns as a new player with the tutorials ahead and as a veteran, rich or broke.
/// On a profile that is given it lives one.
/// </summary>
internal sealed class MonkeyCommand : PlaytestCommand
{
    private const int LongestLife = 2500;

    private readonly Option<int> taps = new("--taps") { Description = "Moves.", DefaultValueFactory = _ => 500 };
    private readonly Option<double> failRate = new("--fail-rate")
    {
        Description = "The share of backend calls that fail, from 0 to 1. With it come outages.",
        HelpName = "P",
        Validators =
        {
            result =>
            {
                // What is no finite number is refused by the option's parser.
                if (result.Tokens is [var token]
                    && double.TryParse(token.Value, CultureInfo.InvariantCulture, out var share)
                    && double.IsFinite(share) && share is < 0 or > 1)
                {
                    // Reached by -0.1 or 1.5, while 0 and 1 themselves pass.
                    result.AddError("--fail-rate is out of range: it takes a number from 0 to 1.");
                }
            },
        },
    };

    private readonly Option<int?> onlyLife = new("--life")
    {
        Description = "Plays only this life, to repeat its failure.",
        HelpName = "N",
    };

    private readonly MonkeyRecord record = new();
    private bool stuck;

    public MonkeyCommand()
        : base("monkey", "Taps, drags, waits and restarts at random.")
    {
        Options.Add(taps);
        Options.Add(failRate);
        Options.Add(onlyLife);
    }

    protected override void Execute(ParseResult given)
    {
        var moves = given.GetValue(taps);
        // Rounds up, so that no life exceeds LongestLife: 5002 moves make 3 lives. The minimum of
        // two gives even a short run both a new player and a veteran.
        var lives = RigOptions.ProfileDirectory is null ? Math.Max(2, (moves + LongestLife - 1) / LongestLife) : 1;
        foreach (var life in Enumerable.Range(0, lives).Where(life => life == (given.GetValue(onlyLife) ?? life)))
        {
            // Adding the life's number before dividing hands out the remainder: 5002 moves over 3
            // lives are 1667, 1667 and 1668.
            Live(life, (moves + life) / lives, given.GetValue(failRate));
        }

        Print(new
        {
            taps = record.Moves,
            stuck,
            record.Wins,
            record.Losses,
            record.Restarts,
            record.Screens,
            record.Missed,
        });
    }

    private static StartingProfile Veteran(Random random, bool isBroke)
    {
        var rich = StartingProfile.Rich(random);
        // Keeps each currency's key and sets its amount to 0; the rest of the rich profile stays.
        return isBroke ? rich with { Balances = rich.Balances.ToDictionary(pair => pair.Key, _ => 0) } : rich;
    }

    private void Live(int life, int moves, double share)
    {
        // Seeded by the life's number, so that --life repeats a life without playing those before
        // it. Setup and monkey draw from this one generator, so an added or moved draw changes
        // what follows.
        var random = new Random(Seed * 1000 + life);
        var isNew = life % 2 == 0;
        // Even lives are new players. Of the odd ones, 3, 11, 19 and so on are broke and the
        // others rich.
        using var rig = new Rig(RigOptions with
        {
            Seed = random.Next(),
            Tutorials = isNew,
            Profile = isNew ? null : Veteran(random, isBroke: life % 8 == 3),
            WaitUntilReady = false,
            Prepare = session => session.Services.Faults.FailShare(share, random.Next()),
        });
        var monkey = new Monkey(rig, random) { Record = record, HasOutages = share > 0 };
        void Photograph(string screen) => Shot(rig, screen);
        record.Discovered += Photograph;
        if (!Attempt($"life {life}", () => Play(monkey, moves)))
        {
            Console.Error.WriteLine($"Its last moves: {string.Join("; ", monkey.LastMoves)}");
            Shot(rig, $"failure-{life}");
        }

        // The record outlives this rig. Left subscribed, the handler would photograph a disposed
        // rig when a later life finds a screen.
        record.Discovered -= Photograph;
    }

    private void Play(Monkey monkey, int moves)
    {
        try
        {
            monkey.Play(moves);
        }
        catch (StuckException)
        {
            // Set for the summary and never cleared; the rethrow lets Attempt see the failure as
            // well.
            stuck = true;
            throw;
        }
    }
}
