namespace Ringhold.Game;

/// <summary>A notice that hides itself some seconds after it was last shown.</summary>
public sealed class Flash : Component
{
    private float until;

    public required float Seconds { get; init; }

    public void Show()
    {
        until = Time.Now + Seconds;
        Node.Show();
    }

    protected override void OnUpdate() => Node.Active = Time.Now < until;
}
