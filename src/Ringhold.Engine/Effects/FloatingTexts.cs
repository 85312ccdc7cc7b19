namespace Ringhold.Engine;

/// <summary>Draws texts that pop up, rise and fade. When too many are out, the oldest gives way.</summary>
public sealed class FloatingTexts : Visual
{
    private const float Seconds = 0.7f;
    private const float Rise = 1.1f;

    /// <summary>Seconds for which a text keeps others from its place; by then it has risen out of their way.</summary>
    private const float ClaimSeconds = 0.4f;

    // Every text is set in one size and scaled, so that the host keeps one set of glyphs.
    private const float SetSize = 56f;

    private readonly Entry[] entries = new Entry[48];
    private int next;

    public FloatingTexts() => Layer = DrawLayer.Overlay;

    /// <summary>By what share of its size a text grows per unit of intensity.</summary>
    public float IntensityScale { get; set; }

    public Color Outline { get; init; } = Color.Black;

    /// <summary>World units within which, of texts that come together, only the largest is shown.</summary>
    public float Spacing { get; init; }

    public void Add(string text, Vector2 position, Color color, float size)
    {
        if (!MakeRoom(position, size))
        {
            return;
        }

        entries[next] = new Entry(text, position + Rng.Cosmetic.InsideCircle() * 0.3f, color, size, Time.Now);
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

    /// <summary>Takes away the smaller texts that claim a place; false if one as large or larger does.</summary>
    private bool MakeRoom(Vector2 position, float size)
    {
        foreach (var entry in entries)
        {
            if (entry.Size >= size && Claims(entry, position))
            {
                return false;
            }
        }

        foreach (ref var entry in entries.AsSpan())
        {
            entry = Claims(entry, position) ? default : entry;
        }

        return true;
    }

    private bool Claims(in Entry entry, Vector2 position) => entry.Text is not null
        && Time.Now - entry.Born < ClaimSeconds
        && Vector2.DistanceSquared(entry.Position, position) < Spacing * Spacing;

    private readonly record struct Entry(string? Text, Vector2 Position, Color Color, float Size, float Born);
}
