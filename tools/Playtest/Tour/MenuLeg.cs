namespace Ringhold.Playtest;

/// <summary>The battle page, the energy dialog, the chapter map and the screens around a run.</summary>
internal sealed class MenuLeg : TourLeg
{
    public override IEnumerable<string> Walk(Rig rig)
    {
        yield return "Battle";
        rig.Tap("EN Balance");
        yield return "Energy";
        rig.Tap("Energy/Close");
        rig.Tap("Battle/Chapters");
        yield return "Chapters";
        rig.Tap("Chapter 1");
        yield return "Chapter";
        rig.Tap("Chapter/Start");
        rig.Wait(5f);
        yield return "Run";
        rig.Tap("Pause");
        yield return "Paused";
        rig.Tap("Resume");
        GameManager.Instance.Health = 0f;
        yield return "Revive Offer";
        rig.Tap("Give Up");
        yield return "End Screen";
    }
}
