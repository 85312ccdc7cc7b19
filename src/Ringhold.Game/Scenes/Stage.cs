namespace Ringhold.Game;

/// <summary>
/// The gameplay scene while it is being composed: where a feature puts its managers, its world objects and its screens.
/// The layers of the interface are listed back to front; within one, what is added later lies on top.
/// </summary>
public sealed class Stage
{
    /// <summary>The canvas order of <see cref="System"/>.</summary>
    public const int SystemOrder = 100;

    private readonly Scene scene;
    private int layerCount;

    public Stage(Scene scene)
    {
        this.scene = scene;
        WorldBars = AddLayer(nameof(WorldBars));
        Hud = AddLayer(nameof(Hud));
        Prompts = AddLayer(nameof(Prompts));
        RunScreens = AddLayer(nameof(RunScreens));
        Menu = AddLayer(nameof(Menu));
        PopUps = AddLayer(nameof(PopUps));
        Rewards = AddLayer(nameof(Rewards));
        Notices = AddLayer(nameof(Notices));
        Tutorial = AddLayer(nameof(Tutorial));
        Loading = AddLayer(nameof(Loading));
        System = scene.Add(Canvas.Create(nameof(System), SystemOrder));
    }

    /// <summary>Bars and marks that follow objects of the world.</summary>
    public Node WorldBars { get; }

    /// <summary>What is shown during a run: clock, experience, spells, the hand of cards.</summary>
    public Node Hud { get; }

    /// <summary>What interrupts a run: choice cards, pick-ups, the boss splash.</summary>
    public Node Prompts { get; }

    /// <summary>The pause screen, the revive offer and the end screens.</summary>
    public Node RunScreens { get; }

    /// <summary>The main menu with its tab pages. It covers the world.</summary>
    public Node Menu { get; }

    /// <summary>Dialogs and whole screens that open over the menu.</summary>
    public Node PopUps { get; }

    /// <summary>Reward displays and reveals, which open over a dialog.</summary>
    public Node Rewards { get; }

    /// <summary>Tooltips and the shortage dialog, which open over anything that the player was doing.</summary>
    public Node Notices { get; }

    public Node Tutorial { get; }

    /// <summary>The loading screen and the fades between menu and run.</summary>
    public Node Loading { get; }

    /// <summary>Errors and the connection warning.</summary>
    public Node System { get; }

    /// <summary>Adds a root. Roots are created, and updated, in the order in which they were added.</summary>
    public Node Add(Node root) => scene.Add(root);

    /// <summary>Adds a manager on a root of its own.</summary>
    public T Add<T>(T component)
        where T : Component => scene.Add(component);

    private Node AddLayer(string name) => scene.Add(Canvas.Create(name, layerCount++));
}
