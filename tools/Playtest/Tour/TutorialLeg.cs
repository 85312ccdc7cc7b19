namespace Ringhold.Playtest;

/// <summary>Every step of the two tutorials, as a new player comes to it, and the moments inside steps.</summary>
internal sealed class TutorialLeg : TourLeg
{
    public override RigOptions Configure(RigOptions options) => options with { Tutorials = true };

    public override IEnumerable<string> Walk(Rig rig)
    {
        var bot = new Bot(rig);
        List<(string Name, Func<bool> IsDue)> moments =
        [
            ("Tutorial Breach-Got it", () => Bot.TutorialStep == "Tutorial Breach" && rig.CanTapText("Got it")),
            ("Tutorial Tech-Upgrade", () => Bot.TutorialStep == "Tutorial Tech" && rig.CanTap("Upgrade")),
            ("Tutorial Equip-Inventory", () => Bot.TutorialStep == "Tutorial Equip" && rig.CanTap("Gear Tab")
                && rig.Find<ManagerFloatingBtn>().Current == MenuTab.Gear),
            ("Tutorial Equip-Equip", () => Bot.TutorialStep == "Tutorial Equip" && rig.CanTap("GearDetails/Equip")),
            ("Tutorial Level-Level Up",
                () => Bot.TutorialStep == "Tutorial Level" && rig.CanTap("GearDetails/Level Up")),
        ];
        for (var step = ""; step != "Tutorial Farewell";)
        {
            bot.FollowTutorialsUntil(
                () => Bot.TutorialStep is { } open && open != step || moments.Exists(moment => moment.IsDue()));
            if (moments.Find(moment => moment.IsDue()) is { Name: not null } moment)
            {
                moments.Remove(moment);
                yield return moment.Name;
                continue;
            }

            step = Bot.TutorialStep ?? step;
            yield return step;
            if (step == "Tutorial Tech")
            {
                // A player may open another node than the one that the hand shows, and then be led on from there.
                rig.Tap("Level1/HP");
                yield return "Tutorial Tech-Health";
                rig.Tap("Level1/ATK");
            }
        }
    }
}
