namespace Ringhold.Game;

/// <summary>The beating red dot that says "there is something for you here".</summary>
public sealed class Badge : Component
{
    private const int FramesBetweenChecks = 10;

    /// <summary>Asked a few times a second while the badge's node is shown; without one the dot is always on.</summary>
    public Func<bool>? When { get; init; }

    public bool IsLit => IsRunning && Node.Get<Image>().Enabled;

    protected override void OnCreate() => Node.Get<Image>().Enabled = When is null;

    protected override void OnLateUpdate()
    {
        Node.SetScale(1f + 0.1f * MathF.Sin(Time.Now * 6f));
        if (When is not null && Time.Frame % FramesBetweenChecks == 0)
        {
            Node.Get<Image>().Enabled = When();
        }
    }
}
