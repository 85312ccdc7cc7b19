namespace Ringhold.Engine;

/// <summary>Draws texts that pop up, rise and fade. When too many are out, the oldest gives way.</summary>
public sealed class FloatingTexts : Visual
{
    private const float Seconds = 0.7f;
    private const float Rise = 1.1f;

    // Every text is set in one size and scaled, so that the host keeps one set of glyphs.
    private const float SetSize = 56f;

    private readonly Entry[] entries = new Entry[48];
    private int next;

    public FloatingTexts() => Layer = DrawLayer.Overlay;

    /// <summary>By what share of its size a text grows per unit of intensity.</summary>
    public float IntensityScale { get; set; }

    public Color Outline { get; init; } = Color.Black;

    public void Add(string text, Vector2 position, Color color, float size)
    {
        entries[next] = new Entry(text, position + Rng.Cosmetic.InsideCircle() * 0.4f, color, size, Time.Now);
        next = (next + 1) % entries.Length;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            var entry = entries[(next + i) % entries.Length];
            var age = (Time.Now - entry.Born) / Seconds;
            if (entry.Text is null || age >= 1f)
            {
                continue;
            }

            var place = Matrix3x2.CreateTranslation(-list.Fonts.Width(entry.Text, FontWeight.Heavy, SetSize) / 2f, 0f)
                * Matrix3x2.CreateScale(entry.Size / SetSize * Ease.OutBack.At(0.3f + age * 4f))
                * Matrix3x2.CreateTranslation(entry.Position + new Vector2(0f, 0.4f + Rise * Ease.OutQuad.At(age)));
            var fade = Color.White.WithAlpha(Maths.Clamp01((1f - age) * 4f));
            list.Add(new TextRun(
                entry.Text, place * worldToScreen, FontWeight.Heavy, SetSize, entry.Color * fade, 5f, Outline * fade));
        }
    }

    private readonly record struct Entry(string? Text, Vector2 Position, Color Color, float Size, float Born);
}
