namespace Ringhold.Game;

/// <summary>A named set of nodes that are shown and hidden together.</summary>
public sealed record GameScreen(string m_Name, IReadOnlyList<Node> m_Objects)
{
    public void ToggleObjects(bool state) => SceneController.ToggleList(m_Objects, state);
}

/// <summary>Steps through a list of screens, one of which is shown at a time, and jumps to one by name.</summary>
public sealed class SceneController : SceneSingleton<SceneController>
{
    private const int NoScreen = -1;

    private int m_PreviousIndex = NoScreen;

    /// <summary>Raised with the name of each screen that is shown.</summary>
    public static Signal<string> OnScreenChange { get; } = new();

    public List<GameScreen> m_Screens { get; init; } = [];

    public int m_startIndex { get; init; }

    /// <summary>The last screen that <see cref="NextScreen"/> reaches; those after it open only by name.</summary>
    public int m_EndIndex { get; init; }

    /// <summary>Shown on every screen but the first.</summary>
    public Node? m_BackButton { get; init; }

    public int m_CurrentIndex { get; private set; }

    public string m_CurrentScreenName { get; private set; } = "";

    public static void ToggleList(IEnumerable<Node> objects, bool state)
    {
        foreach (var node in objects)
        {
            node.Active = state;
        }
    }

    public void NextScreen() => Show((m_CurrentIndex + 1) % (m_EndIndex + 1));

    /// <summary>Returns from a pop-up to the screen that opened it, or else steps back by one.</summary>
    public void PreviousScreen()
    {
        var before = m_CurrentIndex > 0 ? m_CurrentIndex - 1 : m_startIndex;
        var target = m_PreviousIndex == NoScreen ? before : m_PreviousIndex;
        m_PreviousIndex = NoScreen;
        Show(target);
    }

    public void OpenPopUp(string key)
    {
        var index = m_Screens.FindIndex(screen => screen.m_Name == key);
        if (index < 0)
        {
            Log.Warning($"{key} Screen Not found in the screens list");
            return;
        }

        m_PreviousIndex = m_CurrentIndex;
        Show(index);
    }

    public void ToggleCurrentScreen()
    {
        if (m_Screens.Count == 0)
        {
            return;
        }

        m_CurrentScreenName = m_Screens[m_CurrentIndex].m_Name;
        OnScreenChange.Raise(m_CurrentScreenName);
        m_BackButton?.Active = m_CurrentIndex != m_startIndex;
        m_Screens.ForEach(screen => screen.ToggleObjects(false));
        TurnCurrentScreen(true);
    }

    public void ToggleCurrentScreenOnAwake() => ToggleCurrentScreen();

    public void TurnCurrentScreen(bool activeState) => m_Screens[m_CurrentIndex].ToggleObjects(activeState);

    public void MissionRestartSelected()
    {
        Log.Info("Cut Scene Controller Here");
        TurnCurrentScreen(true);
    }

    protected override void OnCreate() => Show(m_startIndex);

    private void Show(int index)
    {
        m_CurrentIndex = index;
        ToggleCurrentScreen();
    }
}
