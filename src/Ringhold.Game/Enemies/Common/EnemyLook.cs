namespace Ringhold.Game;

/// <summary>The status effect that an enemy shows. When it has several, the most telling one wins.</summary>
public enum StatusLook
{
    None,
    Frozen,
    Stunned,
    Burning,
    Bleeding,
    Irradiated,
    Slowed,
    Hasted,
}

/// <summary>Flashes an enemy's picture when it is hit, and tints and marks it while a status effect lasts.</summary>
/// <param name="picture">The enemy's sprite.</param>
/// <param name="mark">A second sprite over it, which is on only while there is something to show.</param>
/// <param name="flashPeak">How white a hit turns the picture, from 0 to 1.</param>
public sealed class EnemyLook(SpriteRenderer picture, SpriteRenderer mark, float flashPeak)
{
    private const float FlashSeconds = 0.14f;

    private StatusLook shown;

    public void Flash() => picture.Flash = flashPeak;

    /// <summary>Once a frame.</summary>
    public void Show(StatusLook status)
    {
        picture.Flash = MathF.Max(0f, picture.Flash - flashPeak * Time.FrameDelta / FlashSeconds);
        if (status != shown)
        {
            shown = status;
            (picture.Overlay, mark.Sprite) = Dress(status);
            mark.Enabled = mark.Sprite is not null;
        }

        if (status is not (StatusLook.None or StatusLook.Frozen))
        {
            var flicker = MathF.Sin(Time.Now * 14f) * 0.06f;
            mark.Pose = Pose.Rest with { Scale = new Vector2(1f - flicker, 1f + flicker) };
        }
    }

    public void Clear()
    {
        picture.Flash = 0f;
        Show(StatusLook.None);
    }

    private static (Color Tint, Sprite? Mark) Dress(StatusLook status) => status switch
    {
        StatusLook.Frozen => (Color.Hex("#9fe4ff88"), Sprite.Named("enemies/status-frozen")),
        StatusLook.Stunned => (Color.Hex("#fff2a044"), Sprite.Named("enemies/status-stunned")),
        StatusLook.Burning => (Color.Hex("#ff6a1f55"), Sprite.Named("enemies/status-burning")),
        StatusLook.Bleeding => (Color.Hex("#d0203a44"), Sprite.Named("enemies/status-bleeding")),
        StatusLook.Irradiated => (Color.Hex("#d8ff3a55"), Sprite.Named("enemies/status-irradiated")),
        StatusLook.Slowed => (Color.Hex("#5a8cff55"), null),
        StatusLook.Hasted => (Color.Hex("#ffb02e44"), null),
        _ => (Color.Clear, null),
    };
}
