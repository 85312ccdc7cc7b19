namespace Ringhold.Playtest;

/// <summary>Every step of the two tutorials, as a new player comes to it.</summary>
internal sealed class TutorialLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options) => options with { Tutorials = true };

    public override IEnumerable<string> Walk(Rig rig)
    {
        var bot = new Bot(rig);
        for (var step = ""; step != "Tutorial Farewell";)
        {
            bot.FollowTutorialsUntil(() => Bot.TutorialStep is { } open && open != step);
            step = Bot.TutorialStep ?? step;
            yield return step;
        }
    }
}
