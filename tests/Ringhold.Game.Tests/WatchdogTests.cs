namespace Ringhold.Game.Tests;

/// <summary>A clean monkey run means something only if its checks can fail.</summary>
public sealed class WatchdogTests : GameTest
{
    [Fact]
    public void APopUpWithoutAWayOutIsStuckThoughItsButtonsWork()
    {
        var other = Ui.Button("Other", Tone.Plain);
        var toggle = Ui.Button("Toggle", Tone.Main, () => other.Active = !other.Active);
        Canvases.All[^1].Node.AddChild(Ui.PopUp("Trap", Ui.Column(20, toggle, other))).Show();

        Assert.Throws<StuckException>(() => new Monkey(Rig, new Random(1)).Play(Watchdog.MostMovesAstray + 1));
    }

    [Fact]
    public void ARunIsStuckOnlyWhileItsClockStands()
    {
        var watchdog = new Watchdog(Rig);
        void Watch()
        {
            for (var move = 0; move <= Watchdog.MostMovesAstray; move++)
            {
                Rig.Step();
                watchdog.Check();
            }
        }

        Rig.StartEmptyRun();
        Watch();
        BooleanManager.Instance.GamePaused();

        Assert.Throws<StuckException>(Watch);
    }

    [Fact]
    public void ANegativeBalanceAndGoldThatWasOnlyShownAreFound()
    {
        new Watchdog(Rig).Check();
        PlayerStats.Currencies.VirtualCurrency["GD"] = -1;
        Assert.Throws<BrokenPromiseException>(new Watchdog(Rig).Check);

        var shown = Watchdog.Belongings();
        Rig.Restart();

        Assert.Contains("-1 GD", Assert.Throws<BrokenPromiseException>(() => Watchdog.CheckKept(shown)).Message);
    }

    [Fact]
    public void ABalanceThatWasNotReadIsUnknownAndOneThatWasReadIsHeldToIt()
    {
        var wallet = PlayerStats.Currencies.VirtualCurrency;
        Assert.True(wallet.Remove("GB"));
        var unreadBefore = Watchdog.Belongings();
        Rig.Restart();
        Watchdog.CheckKept(unreadBefore);

        var shown = Watchdog.Belongings();
        Rig.Restart();
        wallet = PlayerStats.Currencies.VirtualCurrency;
        Assert.True(wallet.Remove("GB"));
        Watchdog.CheckKept(shown);

        wallet["GM"]++;
        var broken = Assert.Throws<BrokenPromiseException>(() => Watchdog.CheckKept(shown));
        Assert.Equal($"A restart turned [{wallet["GM"] - 1} GM] into [{wallet["GM"]} GM].", broken.Message);
    }
}
