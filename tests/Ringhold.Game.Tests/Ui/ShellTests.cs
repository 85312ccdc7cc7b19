/*
 * Plays whole runs by taps, from the main menu through the fight to the finish screen and back,
 * and compares balances, outcome and visible screens on the way. The services' faults serve two
 * ends: to make a named call fail a set number of times, and to count calls without failing them.
 * End brings a run to one of four endings and stops at the finish screen, so its callers must
 * still tap continue and wait until IsInRun is false before they start another run.
 */
namespace Ringhold.Game.Tests;

public sealed class ShellTests : GameTest
{
    private static UIManager Shell => UIManager.Instance;

    private static int Balance(CurrencyType currency) => PlayerStats.Currencies.GetCurrency(currency);

    [Theory]
    [InlineData("win", "loss", "revive", "quit", "win")]
    [InlineData("quit", "revive", "win", "loss", "loss")]
    public void EveryRunStartsOnceCostsOnceAndPaysOnce(params string[] endings)
    {
        var (starts, payments) = (0, 0);
        GameManager.Instance.GameStarted.Add(() => starts++);
        // The predicate returns false for every call, so nothing fails; it only counts the balance
        // adjustments that mention XP, which stand for a run's payment.
        Rig.Session.Services.Faults.FailWhen(call =>
        {
            payments += call.Name == "AdjustMultipleCurrencies" && call.Parameter?.Contains("\"XP\"") == true ? 1 : 0;
            return false;
        });

        foreach (var (index, ending) in endings.Index())
        {
            new Bot(Rig).ClearMenu();
            var energy = Balance(CurrencyType.EN);
            // The double tap and the direct PlayBtn call ask for a start up to three times, yet
            // energy may fall by 5 only once.
            Rig.DoubleTap("PLAY");
            Shell.PlayBtn();
            Rig.Wait(2f);
            Assert.True(BooleanManager.Instance.IsPlaying);
            Assert.Equal(energy - 5, Balance(CurrencyType.EN));

            End(ending);
            Rig.Wait(0.5f);
            Assert.Equal(GameManager.Instance.ValueKilled.Text, Shell.FinishScreen.WinScreenKillCount.Text);
            Rig.DoubleTap(Shell.FinishScreen.WinScreenClickToContinueButton);
            Rig.WaitUntil(() => !Shell.IsInRun);

            // The index counts from 0, so after the third ending both totals must be 3. A start or
            // payment repeated by one of the double taps would show here.
            Assert.Equal((index + 1, index + 1), (starts, payments));
            Assert.Empty(Search.All<EnemyManager>());
        }
    }

    [Theory]
    [InlineData("win")]
    [InlineData("loss")]
    [InlineData("quit")]
    public void ContinueLeadsBackToTheMainMenuAndNotToTheMapThatStartedTheRun(string ending)
    {
        // The second round starts from the menu that the first one came back to, so leftovers of
        // the first return would show.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            new Bot(Rig).ClearMenu();
            Rig.Tap("Chapters");
            Rig.Tap("Chapter 1");
            Rig.Tap("Start");
            Rig.WaitUntil(() => BooleanManager.Instance.GameStart);
            // GameStart alone is not enough: the level clock must have left zero too before the
            // field is cleared and the run is ended.
            Rig.WaitUntil(() => ScriptBasedWaveSpawning.Instance.timeSinceLevelStart > 0f);
            QuadrantSpawning.instance.GameEnd();
            EnemyManager.RemoveAndDisableAllEnemyInList();

            End(ending);
            Rig.Tap(Shell.FinishScreen.WinScreenClickToContinueButton);
            Rig.WaitUntil(() => !Shell.IsInRun);

            Assert.True(Shell.ScreenMainMenu.ActiveInScene);
            Assert.False(ChaptersController.Instance.Node.ActiveInScene);
            Assert.False(Shell.FinishScreen.Node.ActiveInScene);
            new Bot(Rig).ClearMenu();
            Assert.True(Rig.CanTap("PLAY"));
        }
    }

    [Fact]
    public void TheNoteOnCardsFollowsTheFirstPickOnThisDeviceAndNoOther()
    {
        // Fills the experience up to the next target, takes the first card and looks for the note
        // one step later. The result is read before the 8 seconds pass, so it tells whether the
        // note appeared, not whether it stayed.
        bool PickShowsNote()
        {
            PlayerInGameExpManager.Instance.UpdateExperience(PlayerStats.NextExpTarget);
            Rig.Tap("Choice 1");
            Rig.Step();
            var shown = Shell.tutorial.ActiveInScene;
            Rig.Wait(8f);
            return shown;
        }

        Rig.StartEmptyRun();
        // The calls run from left to right, so the first pick must show the note and the second
        // must not.
        Assert.Equal([true, false], [PickShowsNote(), PickShowsNote()]);
        Assert.False(Shell.tutorial.ActiveInScene);

        Rig.Restart();
        Rig.StartEmptyRun();
        Assert.False(PickShowsNote());
    }

    [Fact]
    public void AWinIsKeptEvenIfTheGameDiesOnTheEndScreen()
    {
        var (gold, pieces) = (Balance(CurrencyType.GD), GearsManager.Instance.playerGears.Count);
        Rig.StartEmptyRun();
        Rig.WinRun();
        Rig.Wait(1f);

        // Continue is never tapped and the game does not quit in order, so the chapter, the gold
        // and the two gear pieces must have been kept by the win itself.
        Rig.Restart(quit: false);

        Assert.Equal(2, PlayerStats.CurrentChapter);
        Assert.True(Rig.Sees("Harvest Fields"));
        Assert.True(Balance(CurrencyType.GD) > gold);
        Assert.Equal(pieces + 2, GearsManager.Instance.playerGears.Count);
    }

    [Fact]
    public void TheFreeReviveComesOnceADayAndThenAKitIsSpentOnce()
    {
        Rig.StartEmptyRun();
        var gun = BarricadeSystem.Instance.TurretsWeaponSystem[0];
        // The gun is held for 20 seconds but must shoot again within one second of the revive, so
        // the revive has to lift the hold.
        gun.TemporarilyStopShooting(20f);
        Rig.FellCore();
        Rig.Tap("Revive");
        Rig.WaitUntil(() => BooleanManager.Instance.IsPlaying && gun.canShoot, timeout: 1f);
        // The kit balance is still 1, which shows that this revive was the free one.
        Assert.Equal((100f, 1), (GameManager.Instance.Health, Balance(CurrencyType.RK)));

        Rig.Restart();
        Rig.StartEmptyRun();
        Rig.FellCore();
        // The first attempt to spend the kit fails, and the offer must stay open for another try.
        // The double tap then takes the balance from 1 to 0 and no further.
        Rig.Session.Services.Faults.Fail("setVirtualCurrency", times: 1);
        Rig.Tap("Revive");
        Rig.Wait(1f);
        Assert.True(Shell.Offer.Node.Active);
        Rig.DoubleTap("Revive");
        Rig.Wait(1f);
        Assert.Equal((true, 0), (BooleanManager.Instance.IsPlaying, Balance(CurrencyType.RK)));

        Rig.FellCore();
        // With the free revive used and no kit left, Revive cannot be tapped, and 30 seconds later
        // the run must count as lost.
        Rig.Wait(1f);
        Assert.False(Rig.CanTap("Revive"));
        Rig.Wait(30f);
        Assert.Equal(RunOutcome.Loss, GameManager.Instance.Outcome);

        Rig.SkipTime(TimeSpan.FromDays(1));
        Assert.True(Shell.canWatchAdToRevive);
    }

    /// <summary>
    /// The offer closes as soon as the kit is spent, and the second tap of a double tap on Revive must not pick up the
    /// card that lies on the field under the button.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void ADoubleTapOnReviveTakesNoCardFromUnderIt(float pause)
    {
        // The day's free revive, which waits for an advertisement, goes first.
        Rig.StartEmptyRun();
        Rig.FellCore();
        Rig.Tap("Revive");
        // The restart leaves the free revive used up, so the next Revive is paid with the kit and
        // closes the offer without an advertisement.
        Rig.Restart();
        Rig.StartEmptyRun();
        Rig.FellCore();
        var card = ObjectPooler.Instance.GetPooledObject(ActionCardItemDrop.Key)!;
        // The button's point is on the screen and the card lives in the world, so the point is
        // converted to put the card right under the button.
        card.Position = Camera.Main.ScreenToWorld(Canvases.PointOn(Shell.Offer.reviveButton)!.Value);
        card.Show();
        Rig.DoubleTap("Revive", pause);
        Rig.Wait(1f);

        Assert.Equal((true, 0), (BooleanManager.Instance.IsPlaying, Balance(CurrencyType.RK)));
        Assert.True(card.Active);
    }

    [Fact]
    public void WithoutEnergyPlayOffersSomeAndTheFreeOfferPaysOnceAndOnlyOnSuccess()
    {
        // A new account's balances brought down to four points of energy, too few to play, and 40 gems.
        var (start, energy) = (Online.Services.Settings.StartingBalances, Online.Services.Settings.Energy);
        // The call takes changes, not targets, hence target minus start: from a start of 30
        // energy, 4 - 30 would take away 26.
        PlayerCurrencyManager.AdjustMultipleCurrencies(new() { ["EN"] = 4 - start["EN"], ["GM"] = 40 - start["GM"] });
        Rig.Wait(1f);
        Rig.Tap("PLAY");
        Assert.False(Shell.IsInRun);

        Rig.Tap("Buy Energy");
        // With 40 gems held, 20 more means that the offer costs 60.
        Assert.True(Rig.Sees("You need 20 more"));
        Rig.Tap("Insufficient/Close");

        Rig.Tap("PLAY");
        // The failed payment leaves energy at 4 and must not use up the offer; the double tap
        // after it pays 10 once, giving 14.
        Rig.Session.Services.Faults.Fail("AdjustMultipleCurrencies", times: 1);
        Rig.Tap("Free Energy");
        Rig.Wait(1f);
        Assert.Equal(4, Balance(CurrencyType.EN));
        Rig.DoubleTap("Free Energy");
        Rig.Wait(1f);
        Assert.Equal(14, Balance(CurrencyType.EN));

        Rig.Restart();
        Rig.Tap("EN Balance");
        Rig.Wait(1f);
        Assert.False(Rig.CanTap("Free Energy"));
        Assert.True(Rig.Sees("23h:59m"));
        // One whole period adds one point, from 14 to 15.
        Rig.Wait(energy.SecondsPerPoint);
        Assert.True(Rig.Sees($"15/{energy.Cap}"));
    }

    /// <summary>
    /// The last value is the number of payments expected. A skipped advertisement still pays and
    /// one with an unknown ending does not; a completed one gets over two failed ShowAd calls, but
    /// pays nothing while the call keeps failing.
    /// </summary>
    [Theory]
    [InlineData(AdCompletion.Skipped, 0, 1)]
    [InlineData(AdCompletion.Unknown, 0, 0)]
    [InlineData(AdCompletion.Completed, 2, 1)]
    [InlineData(AdCompletion.Completed, int.MaxValue, 0)]
    public void WithoutAPassAnAdvertisementPaysWhenItEnds(AdCompletion ending, int failures, int expected)
    {
        AdsManager.Ads.monthlyPass = null;
        var paid = 0;
        Rig.Session.Services.Advertising.Completion = ending;
        Rig.Session.Services.Faults.Fail("ShowAd", times: failures);

        AdsManager.Ads.ShowAd(() => paid++);
        Rig.Wait(2f);

        Assert.Equal(expected, paid);
    }

    private void End(string ending)
    {
        switch (ending)
        {
            case "win":
                Rig.WinRun();
                break;
            case "revive":
                Rig.FellCore();
                // A revive must be available, either the day's free one or a kit, or there is
                // nothing to tap.
                Rig.Tap("Revive");
                Rig.WinRun();
                break;
            case "loss":
                Rig.FellCore(atSeconds: 130f);
                Rig.DoubleTap("Give Up");
                break;
            // Any name without a case of its own ends up here, so a misspelt ending would run as a
            // quit without an error.
            default:
                ScriptBasedWaveSpawning.Instance.timeSinceLevelStart = 130f;
                Rig.Tap("Pause");
                Rig.DoubleTap("Quit Run");
                break;
        }
    }
}
