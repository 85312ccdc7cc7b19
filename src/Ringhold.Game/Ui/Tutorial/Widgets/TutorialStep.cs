namespace Ringhold.Game;

/// <summary>A panel of a tutorial. Once what it asks for is done, it shows the next panel and hides itself.</summary>
public abstract class TutorialStep : Component
{
    public Node? nextPanel { get; init; }

    /// <summary>Asked in every frame.</summary>
    protected abstract bool IsDone();

    public virtual void NextPanel()
    {
        nextPanel?.Show();
        Node.Hide();
    }

    protected override void OnUpdate()
    {
        if (IsDone())
        {
            NextPanel();
        }
    }
}

/// <summary>How a step holds the battle while the player reads or acts, and lets it go on.</summary>
public sealed record TutorialPause(Action Play, Action Stop);
