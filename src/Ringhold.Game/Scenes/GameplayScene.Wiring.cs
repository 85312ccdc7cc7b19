/*
 * Connects the features that the constructor has built, by binding the methods of one to the
 * events of another. Wire calls one method for each area, and each of them only registers
 * listeners or conditions; the work happens later, when an event is raised. The order of listeners
 * counts inside a Bind and also across the Wire methods, since some events are bound in more than
 * one place. Play and StartRun are the two listeners with logic of their own: they guard against
 * starting a run twice.
 */
namespace Ringhold.Game;

// Who hears the game's main events. Listeners are called in the order in which they stand here.
public sealed partial class GameplayScene
{
    private void Wire()
    {
        WireSignIn();
        WireShell();
        // WireShell and WireShop both bind ChapterShown. In this order the stars show the chapter
        // before the gift gate is updated.
        WireShop();
        WireRun();
        WireDefence();
    }

    private void WireShell()
    {
        chapters.PlayPressed.Bind(() => Play(run.Controller.SetGameModeToCampaign));
        training.TrainPressed.Bind(() => Play(run.Controller.SetGameModeToWeekly));
        run.Controller.TrainingEnded.Bind(training.Pay);
        run.Director.SpalshLoadingFinished.Bind(tutorials.CheckForTutorial, menuTour.OnMenuShown);
        shell.actionToPlayWhenInsufficientEnergy.Bind(currencies.EnergyDialog.Show);
        // The chapter screen is hidden before the run starts; StartRun then decides whether there
        // is still anything to start.
        shell.OnStartGameClicked.Bind(chapters.Controller.Node.Hide, StartRun);
        run.Controller.RunClosed.Bind(shell.BackBtn);
        shell.ReturnedToMenu.Bind(
            rewards.General.StopCoRoutine,
            menuTour.OnMenuShown,
            chapters.Controller.UpdateMainMenu,
            Online.Services.Checkpoint);
        chapters.Controller.ChapterShown.Bind(stars.ShowChapter);
        // A function and not a value, so that the run and the reward panel are looked at when the
        // question is asked, not now.
        accountLevel.IsHeld = () => shell.IsInRun || rewards.General.rewardPanel.Active;
        online.Login.ChapterProgressRead.Bind(chapters.Controller.UpdateMainMenu, chapters.MenuGround.OnLogin);
        prompts.HoldWhile(() => shell.ScreenPause.Active, () => firstBattle.IsHolding);
    }

    private void WireShop()
    {
        chapters.Controller.ChapterShown.Bind(_ => shop.GiftGate.UpdateActive());
        currencies.GoldBalance.Clicked.Bind(() => shop.OpenAt(CurrencyType.GD));
        currencies.GemBalance.Clicked.Bind(() => shop.OpenAt(CurrencyType.GM));
        // Lacking is read at the click, so the shop opens at the currency that is short at that
        // moment.
        currencies.Shortage.goToShop.Bind(() => shop.OpenAt(currencies.Shortage.Lacking));
    }

    private void Play(Action setMode)
    {
        // A press during a run does nothing, so it cannot change the mode of the run in progress.
        // Otherwise the mode is set before PlayBtn is called.
        if (!shell.IsInRun)
        {
            setMode();
            shell.PlayBtn();
        }
    }

    /// <summary>The first battle has started its run already.</summary>
    private void StartRun()
    {
        // In the first battle GameStart is already true here, and OnGameStart is not called a
        // second time.
        if (!run.Flags.GameStart)
        {
            run.Director.OnGameStart();
        }
    }

    private void WireRun()
    {
        var director = run.Director;
        // Prompts are cleared and the map is dressed before anything else. SetupDamages comes
        // last, after the loadout, the tech tree, the drone perks and the modifiers have had their
        // turn. A new listener belongs below those whose results it reads.
        director.GameStarted.Bind(
            prompts.Clear,
            run.DressMap,
            run.Core.OnGameStart,
            bossBar.OnGameStart,
            run.Experience.OnGameStart,
            gear.Loadout.OnGameStart,
            weapons.OnGameStart,
            techTree.CheckAllSpecialUpgrade,
            ring.GameStarted,
            PlayerEquipment.ApplyDronePerks,
            modifiers.OnGameStart,
            spells.Manager.OnGameStart,
            choices.OnGameStart,
            cards.OnGameStarted,
            firstBattle.Root.OnGameStart,
            menuTour.OnGameStart,
            run.Hud.ClockGate.DisableDuringTutorial,
            sideSpawners.Crates.OnGameStart,
            PlayerManager.SetupDamages);
        director.GamePaused.Bind(run.Flags.GamePaused);
        director.GameUnPaused.Bind(run.Flags.GameUnPaused);
        // This reset gets two listeners here, not the long list of GameEnded: a clean-up added
        // there does not run for it by itself.
        director.GamePausedResetWithoutPausing.Bind(run.Spawner.GameEnd, run.Controller.Waves.Node.Hide);
        // Achievements are counted before the other listeners close the run down, and the core is
        // told last.
        director.GameEnded.Bind(
            director.IncrementGameplayAchievements,
            run.Controller.OnGameEnded,
            bossBar.OnGameEnd,
            run.Spawner.GameEnd,
            prompts.Clear,
            firstBattle.OnGameEnded,
            choices.ClosePanel,
            cards.OnGameEnded,
            spells.Manager.OnGameEnded,
            sideSpawners.Crates.OnGameEnded,
            sideSpawners.Warning.OnGameEnded,
            gear.Loadout.TurnOffDrones,
            weapons.OnGameEnded,
            ring.GameEnded,
            run.Core.OnGameEnded);
    }

    private void WireDefence()
    {
        // The ring waits for the pool's event to set itself up instead of doing so while the scene
        // is composed.
        run.Pool.Filled.Bind(ring.StartSetUp);
        shell.Revived.Bind(() => AirSpell.AirPush(0f));
        choices.onChoiceSelected.Bind(PlayerInGameExpManager.ChoiceSelected, shell.ShowTutorialIfFirstGame);
        // The note on the first card would lie under a prompt's title, and it only goes by itself.
        prompts.Opened.Bind(run.Director.Pause, shell.tutorial.Hide);
        // The counterpart of Opened above: one pauses the run and the other resumes it, so they
        // have to be changed together.
        prompts.Released.Bind(run.Director.Resume);
        // Covers the time before the start and after a decided outcome, and the moment between:
        // health of exactly 0 already counts, even if the outcome is still undecided.
        prompts.HoldWhile(
            () => !run.Flags.GameStart || run.Director.Outcome != RunOutcome.Undecided,
            () => run.Director.Health <= 0f || run.Director.PlayerDeath);
    }

    private void WireSignIn()
    {
        // One event with one Bind for each listener, which are called from top to bottom just as
        // in a single Bind. A feature that needs the result of another one's login step has to
        // stand below it.
        var signedIn = online.Login.onLoginSuccess;
        signedIn.Bind(online.LogServer.OnLogin);
        signedIn.Bind(missions.Lists.OnLogin);
        signedIn.Bind(TutorialTriggerCheck.OnLogin);
        signedIn.Bind(timePlayed.OnLogin);
        signedIn.Bind(sideSpawners.GameData.GetGameScript);
        signedIn.Bind(settings.PlayerId.OnLogin);
        signedIn.Bind(chapters.Rewards.OnLogin);
        signedIn.Bind(stars.OnLogin);
        signedIn.Bind(training.Rewards.OnLogin);
        signedIn.Bind(training.Weekly.LoadMilestonesData);
        signedIn.Bind(accountLevel.OnLogin);
        signedIn.Bind(mail.OnLogin);
        signedIn.Bind(growthPass.OnLogin);
        signedIn.Bind(dailyLogin.OnLogin);
        signedIn.Bind(idleRewards.OnLogin);
        signedIn.Bind(shell.UpdateOnceADayReviveBool);
        signedIn.Bind(PlayerCurrencyManager.GetPlayerVirtualCurrency);
        signedIn.Bind(gear.Inventory.GetPlayerInventory);
        signedIn.Bind(techTree.OnLogin);
        signedIn.Bind(shop.Gacha.OnLogin);
        signedIn.Bind(ProductAdUsage.OnLogin);
    }
}
