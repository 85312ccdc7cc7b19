namespace Ringhold.Game;

/// <summary>
/// Lets a piece of the run's display fade while the boss or the core lies behind it. Some bosses go to the very edge of
/// the view, and one drags the camera until the core is there.
/// </summary>
public sealed class SeeThrough : Component
{
    private const float FadedAlpha = 0.22f;
    private const float AlphaPerSecond = 4f;

    /// <summary>Units across the part of the core that must stay in sight.</summary>
    private const float CoreSize = 3.4f;

    /// <summary>The share of a boss's width that must stay in sight; a hat may slip behind the display.</summary>
    private const float BossShare = 0.7f;

    private InputGroup Group => field ??= Node.Find<InputGroup>() ?? Node.Add(new InputGroup());

    private bool HidesCore => Covers(GameManager.Instance.player.Node.Position, CoreSize);

    private bool HidesBoss => BossHealthUI.Instance.targetEnemy is { IsRunning: true } boss
        && Covers(boss.position, 2f * boss.Config.Radius * BossShare);

    protected override void OnActivate() => Group.Alpha = 1f;

    protected override void OnUpdate()
    {
        var change = AlphaPerSecond * Time.FrameDelta;
        Group.Alpha = Math.Clamp(Group.Alpha + (HidesBoss || HidesCore ? -change : change), FadedAlpha, 1f);
    }

    private bool Covers(Vector2 point, float size) => Node.Box is { } box
        && box.ScreenRect.Overlaps(Rect.Around(Camera.Main.WorldToScreen(point), new(size * Camera.Main.Zoom)));
}
