namespace Ringhold.Playtest;

/// <summary>Every step of the tutorials, as a new player comes to it.</summary>
internal sealed class TutorialLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options) => options with { Tutorials = true };

    public override IEnumerable<string> Walk(Rig rig)
    {
        var bot = new Bot(rig);
        HashSet<string> seen = [];
        string? NewStep() => ScreenName.Open().Select(screen => screen.Name)
            .FirstOrDefault(name => name.StartsWith("Tutorial ", StringComparison.Ordinal) && !seen.Contains(name));

        while (true)
        {
            bot.PlayUntil(() => NewStep() is not null || !UIManager.Instance.IsInRun);
            if (NewStep() is not { } step)
            {
                yield break;
            }

            seen.Add(step);
            yield return step;
        }
    }
}
