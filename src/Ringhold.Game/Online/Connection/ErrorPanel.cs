namespace Ringhold.Game;

/// <summary>Shows the latest error of the backend, until it is closed or the errors have stopped.</summary>
public sealed class ErrorPanel : Component
{
    /// <summary>Longer than the pause between retries, so that the panel stays while they keep failing.</summary>
    private const float SecondsShown = 4f;

    private static ErrorPanel? instance;

    private float hideAt;

    public required Label Text { get; init; }

    /// <summary>Does nothing in a scene without a panel.</summary>
    public static void Show(string message)
    {
        if (instance is { IsDestroyed: false } panel)
        {
            panel.Text.Text = message;
            panel.hideAt = Time.Now + SecondsShown;
            panel.Node.Show();
        }
    }

    public static void Hide() => instance?.Node.Hide();

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);

    protected override void OnUpdate() => Node.Active = Time.Now < hideAt;
}
