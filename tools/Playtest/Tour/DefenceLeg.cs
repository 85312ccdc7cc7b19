namespace Ringhold.Playtest;

internal sealed class DefenceLeg : TourLeg
{
    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.StartRun();
        new Bot(rig).PlayUntil(() => PromptQueue.Instance.IsOpen && ChoiceSystem.Instance.options.Count > 0);
        yield return ChoiceSetup.ScreenName;

        rig.Tap("Choice 1");
        ActionCardSystem.instance.SetupCardSelectionScreen();
        yield return ActionCardSetup.ScreenName;
    }
}
