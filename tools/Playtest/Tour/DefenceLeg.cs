/*
 * Plays a run up to its first choice of upgrades, then walks through the action cards: the
 * selection, the forced discard and the hand that remains.
 */
namespace Ringhold.Playtest;

internal sealed class DefenceLeg : TourLeg
{
    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.StartRun();
        new Bot(rig).PlayUntil(() => PromptQueue.Instance.IsOpen && ChoiceSystem.Instance.options.Count > 0);

        // The bot may have been stopped in the middle of a swipe.
        rig.Host.Release();
        yield return ChoiceSetup.ScreenName;

        rig.Tap("Choice 1");
        var cards = ActionCardSystem.instance;
        cards.SetupCardSelectionScreen();
        rig.WaitUntil(() => cards.CardSelectionScreen.Active);
        yield return ActionCardSetup.ScreenName;

        rig.Tap("Take");
        // Taking cards is repeated until the system itself asks for a discard, so the loop does
        // not depend on the size of the hand.
        while (!cards.IsDiscarding)
        {
            cards.SetupCardSelectionScreen();
            rig.Tap("Take");
        }

        yield return $"{ActionCardSetup.ScreenName}-discard";

        rig.Tap("Discard");
        yield return $"{ActionCardSetup.ScreenName}-hand";
    }
}
