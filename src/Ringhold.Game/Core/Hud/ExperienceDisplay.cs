namespace Ringhold.Game;

/// <summary>The player's level in the run, and a bar that glides towards the next.</summary>
public sealed class ExperienceDisplay : Component
{
    /// <summary>Bar lengths a second.</summary>
    private const float GlideSpeed = 2f;

    private int shownLevel = -1;

    public required Slider Bar { get; init; }

    public required Label Level { get; init; }

    protected override void OnLateUpdate()
    {
        var level = PlayerInGameExpManager.Instance.LevelUps + 1;
        if (level != shownLevel)
        {
            shownLevel = level;
            Level.Text = $"LV {level}";
            Bar.Value = 0f;
        }

        var share = PlayerStats.CurrentExp / MathF.Max(1f, PlayerStats.NextExpTarget);
        Bar.Value = MathF.Min(share, Bar.Value + GlideSpeed * Time.Delta);
    }
}
