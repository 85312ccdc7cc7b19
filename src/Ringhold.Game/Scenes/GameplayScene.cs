/*
 * Builds every feature in the constructor and then has Wire connect them; Compose is the way in.
 * Each setup is handed the stage and the earlier setups it depends on, so the constructor's order
 * is an order of dependencies. It also decides the order in which roots are updated and which
 * screen of a layer lies on top, so moving a line can change behaviour even where it still
 * compiles. The fields keep what Wire or a later step needs.
 */
namespace Ringhold.Game;

/// <summary>The scene that holds the whole game, the menu and the run: one setup for each feature.</summary>
public sealed partial class GameplayScene
{
    public const string Name = "Gameplay 1";

    private readonly Stage stage;
    private readonly MenuSetup menu;
    private readonly OnlineSetup online;
    private readonly MissionsSetup missions;
    private readonly ChapterStarRewardManager stars;
    private readonly PlayerXPManager accountLevel;
    private readonly MailManager mail;
    private readonly GrowthPassController growthPass;
    private readonly DailyLoginManager dailyLogin;
    private readonly AFKManager idleRewards;
    private readonly GearSetup gear;
    private readonly TechTreeManager techTree;
    private readonly TimePlayedScript timePlayed;
    private readonly SettingsSetup settings;
    private readonly RunSetup run;
    private readonly WeaponsSetup weapons;
    private readonly BarricadeSystem ring;
    private readonly PromptQueue prompts;
    private readonly SpellSetup spells;
    private readonly RoundModifier modifiers;
    private readonly ActionCardSystem cards;
    private readonly ChoiceSystem choices;
    private readonly SideSpawnersSetup sideSpawners;
    private readonly BossHealthUI bossBar;
    private readonly RewardsSetup rewards;
    private readonly UIManager shell;
    private readonly CurrencySetup currencies;
    private readonly ChaptersSetup chapters;
    private readonly TrainingSetup training;
    private readonly FirstBattleSetup firstBattle;
    private readonly DisableMenuTutorialScript menuTour;
    private readonly TutorialTriggerCheck tutorials;
    private readonly ShopSetup shop;

    private GameplayScene(Scene scene)
    {
        stage = new Stage(scene);
        // Comes before the features because many of them, from the settings to the shop, take it
        // as an argument.
        menu = new MenuSetup(stage);

        // Shared services
        online = new OnlineSetup(stage);
        timePlayed = stage.Add(new TimePlayedScript());
        stage.Add(new AudioManager());
        settings = new SettingsSetup(stage, menu);
        rewards = new RewardsSetup(stage, menu);
        // Discarded because nothing later refers to it; it is built for what its constructor does
        // with the stage and the menu.
        _ = new StorySetup(stage, menu);
        _ = new NewsSetup(stage, menu);

        // The run
        run = new RunSetup(stage);
        weapons = new WeaponsSetup(stage, run);
        ring = new RingSetup(stage, run).Ring;
        DroneSetup.Place(stage, run.Pool);
        prompts = stage.Add(new PromptQueue());
        spells = new SpellSetup(stage, run.Pool);
        modifiers = new ModifierSetup(stage, run.Pool).Modifiers;
        cards = new ActionCardSetup(stage, run, spells).Cards;
        // Takes parts of both the weapons and the spells, so it has to stand below them.
        choices = new ChoiceSetup(stage, weapons.Upgrades, spells.Manager).Choices;
        sideSpawners = new SideSpawnersSetup(stage, run);
        bossBar = stage.Add(BossHealthUI.Build(stage.Hud));
        _ = new EnemiesSetup(stage, run.Pool);

        // Between runs
        gear = new GearSetup(stage, menu, weapons);
        // The end of a chain: the run is needed for the weapons, the weapons for the gear, and the
        // gear here.
        techTree = new TechTreeSetup(stage, menu, gear).Manager;
        // Kept whole in a local because the first battle needs its loading screen further down,
        // while the field holds just the manager.
        var shellSetup = new ShellSetup(stage, menu, run, settings, rewards);
        shell = shellSetup.Manager;
        currencies = new CurrencySetup(stage, menu);
        chapters = new ChaptersSetup(stage, menu);
        stars = new StarsSetup(stage, menu, chapters).Manager;
        accountLevel = new AccountLevelSetup(stage, menu).Manager;
        missions = new MissionsSetup(stage, menu);
        mail = new MailSetup(stage, menu).Manager;
        growthPass = new GrowthPassSetup(stage, menu).Controller;
        // Set afterwards because the currencies are built before the passes. An AdsManager without
        // a pass shows the advertisement to everybody.
        currencies.Ads.monthlyPass = new PassesSetup(stage, menu).Packs.monthly;
        var calendar = new DailyLoginSetup(stage, menu);
        dailyLogin = calendar.Manager;
        idleRewards = stage.Add(new AFKManager { View = new IdleView(stage, menu) });
        shop = new ShopSetup(stage, menu);
        training = new TrainingSetup(stage, menu);

        // Tutorials
        firstBattle = new FirstBattleSetup(stage, run, shell, shellSetup.LoadingScreen);
        // Takes the shop and the calendar's screen, which is why the tutorials are built after the
        // features between runs.
        menuTour = new MenuTourSetup(stage, menu, shop, calendar.Screen).Root;
        // The arguments are evaluated first, so the ManagerMecanique is on the stage before this
        // component. Both tutorials must exist by now, since they are handed over here.
        tutorials = stage.Add(new TutorialTriggerCheck
        {
            manager = shell,
            mecanique = stage.Add(new ManagerMecanique()),
            controller = run.Camera.Node.Get<ControllerSpawening>(),
            spawner = run.Controller,
            gameTutorial = firstBattle.Root,
            menuTutorial = menuTour,
        });
        stage.Add(VFXManager.Build(menu));
    }

    /// <summary>
    /// Wire must wait for the finished constructor: binding a method such as run.DressMap reads its
    /// field at once. The scene object is not returned; the lambdas bound in Wire keep hold of it.
    /// </summary>
    public static void Compose(Scene scene) => new GameplayScene(scene).Wire();
}
