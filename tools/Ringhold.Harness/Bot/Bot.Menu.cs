namespace Ringhold.Harness;

// From the menu into a run.
public sealed partial class Bot
{
    private static readonly TimeSpan EnergyWait = TimeSpan.FromMinutes(10);

    /// <summary>Game seconds in which the menu's countdown to the next point of energy surely runs out.</summary>
    private static float EnergyRecheckSeconds => 86400f / PlayerStats.RechargeMaxAmount + 5f;

    /// <summary>Closes whatever lies over the menu, such as the rewards of a level-up.</summary>
    public void ClearMenu()
    {
        // A level-up opens its display a moment after the menu is back, so the menu must stay clear for a while.
        for (var (tries, clear) = (0, 0); tries < 60; tries++)
        {
            rig.Wait(0.5f);
            clear = rig.CanTap("Battle Tab") ? clear + 1 : 0;
            if (clear == 4)
            {
                return;
            }

            if (clear > 0)
            {
                continue;
            }

            // A reward's tile only opens its description.
            var buttons = rig.Tappable.FindAll(button => button.Node.Find<BagItem>() is null);
            if ((buttons.Find(button => button.Node.Name is "Close" or "Back") ?? buttons.LastOrDefault()) is { } exit)
            {
                TapIfReachable(exit);
            }
        }

        throw new StuckException($"The menu cannot be reached. {rig.Describe()}");
    }

    /// <summary>Starts a chapter or a training stage from the menu, after waiting for energy if it must.</summary>
    public void Start(int number, bool training = false)
    {
        ClearMenu();
        for (var waits = 0; EnergyRechargeTimerScript.energyTracker < UIManager.chapterEnergyCost && waits < 9; waits++)
        {
            // The menu asks for the balance again only when its countdown, in game time, runs out.
            rig.SkipTime(EnergyWait);
            rig.Host.WaitUntil(
                () => EnergyRechargeTimerScript.energyTracker >= UIManager.chapterEnergyCost, EnergyRecheckSeconds);
        }

        if (training)
        {
            rig.Tap("Training Tab");
            rig.Tap($"Stage {number}");
            rig.Tap("Train");
        }
        else
        {
            StartChapter(number);
        }

        rig.WaitUntil(() => BooleanManager.Instance.GameStart);
        rig.Step(3);
    }

    /// <summary>Taps a button of the menu until its screen covers it: a falling gift can spoil a tap.</summary>
    internal void Open(string entry)
    {
        var taps = 0;
        do
        {
            rig.Tap(entry);
        }
        while (!rig.Host.WaitUntil(() => !rig.CanTap("Battle Tab"), timeout: 1f) && ++taps < 3);
    }

    private void StartChapter(int number)
    {
        rig.Tap("Battle Tab");
        if (PlayerStats.CurrentActiveLevel == number)
        {
            rig.Tap("PLAY");
            return;
        }

        Open("Battle/Chapters");
        rig.Tap($"Chapter {number}");
        rig.Tap("Start");
    }
}
