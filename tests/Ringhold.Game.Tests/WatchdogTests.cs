/*
 * Breaks the game on purpose and checks that the monkey and the watchdog notice. A StuckException
 * stands for play that leads nowhere, a BrokenPromiseException for balances or a chapter that
 * cannot be right. Belongings takes down what the game shows, and CheckKept, called after a
 * restart, holds the game to it, leaving out what was not read on either side.
 */
namespace Ringhold.Game.Tests;

/// <summary>A clean monkey run means something only if its checks can fail.</summary>
public sealed class WatchdogTests : GameTest
{
    [Fact]
    public void APopUpWithoutAWayOutIsStuckThoughItsButtonsWork()
    {
        var other = Ui.Button("Other", Tone.Plain);
        // Each click changes what is on the screen, so a check that only asked whether buttons do
        // something would be satisfied.
        var toggle = Ui.Button("Toggle", Tone.Main, () => other.Active = !other.Active);
        Canvases.All[^1].Node.AddChild(Ui.PopUp("Trap", Ui.Column(20, toggle, other))).Show();

        // One move more than the limit is enough, and the fixed seed repeats the same moves each
        // time.
        Assert.Throws<StuckException>(() => new Monkey(Rig, new Random(1)).Play(Watchdog.MostMovesAstray + 1));
    }

    [Fact]
    public void ARunIsStuckOnlyWhileItsClockStands()
    {
        var watchdog = new Watchdog(Rig);
        void Watch()
        {
            // The bound is inclusive, which makes one check more than the limit allows.
            for (var move = 0; move <= Watchdog.MostMovesAstray; move++)
            {
                Rig.Step();
                watchdog.Check();
            }
        }

        Rig.StartEmptyRun();
        // Must pass without an exception although nothing else happens, because the clock of the
        // run is moving; the pause then stops it.
        Watch();
        BooleanManager.Instance.GamePaused();

        Assert.Throws<StuckException>(Watch);
    }

    [Fact]
    public void ANegativeBalanceAndGoldThatWasOnlyShownAreFound()
    {
        var watchdog = new Watchdog(Rig);
        watchdog.Check();
        // Changes only the wallet in memory, so the restart brings back the stored balance and the
        // amount noted below no longer fits.
        PlayerStats.Currencies.VirtualCurrency["GD"] = -1;
        Assert.Throws<BrokenPromiseException>(watchdog.Check);

        var shown = watchdog.Belongings();
        Rig.Restart();

        Assert.Contains("-1 GD", Assert.Throws<BrokenPromiseException>(() => watchdog.CheckKept(shown)).Message);
    }

    [Fact]
    public void ABalanceThatWasNotReadIsUnknownAndOneThatWasReadIsHeldToIt()
    {
        var watchdog = new Watchdog(Rig);
        var wallet = PlayerStats.Currencies.VirtualCurrency;
        Assert.True(wallet.Remove("GB"));
        var unreadBefore = watchdog.Belongings();
        Rig.Restart();
        // GB was missing from the note and has been read since, which is no broken promise.
        watchdog.CheckKept(unreadBefore);

        var shown = watchdog.Belongings();
        Rig.Restart();
        wallet = PlayerStats.Currencies.VirtualCurrency;
        Assert.True(wallet.Remove("GB"));
        // The other way round: GB was noted but is unread now, and this passes too.
        watchdog.CheckKept(shown);

        // A gain counts as a breach just as a loss does, and GM is known on both sides.
        wallet["GM"]++;
        var broken = Assert.Throws<BrokenPromiseException>(() => watchdog.CheckKept(shown));
        Assert.Equal($"A restart turned [{wallet["GM"] - 1} GM] into [{wallet["GM"]} GM].", broken.Message);
    }

    [Fact]
    public void AChapterThatWasNotReadIsUnknownAndOneThatWasReadIsHeldToIt()
    {
        using var rig = new Rig(new() { Profile = StartingProfile.Starter(chapter: 3) });
        var watchdog = new Watchdog(rig);
        rig.Restart();
        var shown = watchdog.Belongings();
        Assert.Equal(3, shown.Chapter);

        // Until the reading gets through, the game shows the first chapter, as its rule has it.
        var options = rig.Options;
        rig.Options = options with { Prepare = game => game.Services.Faults.Fail("GetPlayerStats") };
        rig.Restart();
        Assert.Equal(1, PlayerStats.CurrentChapter);
        // Shows 1 against a noted 3, yet must pass, because the chapter has not been read.
        watchdog.CheckKept(shown);

        rig.Options = options;
        rig.Restart();
        // Now the chapter has been read, so moving from 3 to 4 has to be reported.
        PlayerStats.CurrentChapter++;
        var broken = Assert.Throws<BrokenPromiseException>(() => watchdog.CheckKept(shown));
        Assert.Equal(
            $"A restart turned [chapter {shown.Chapter}] into [chapter {shown.Chapter + 1}].", broken.Message);
    }
}
