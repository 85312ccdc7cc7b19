/*
 * Draws a sprite into its node's box, shown in full or up to a fill share. Draw works out the
 * shown share, then hands pictures with slice borders to DrawSliced and partial radial fills to
 * DrawSector, which gets its outer points from RimAt. The rest goes to the draw list as one
 * cropped rectangle.
 */
namespace Ringhold.Engine;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A sprite in a box. One with slice borders is stretched around them; any other keeps its shape.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    /// <summary>Without one, nothing is drawn.</summary>
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Fills the box even if that distorts the picture.</summary>
    public bool Stretches { get; set; }

    public Blend Blend { get; set; }

    /// <summary>The share that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1f;

    public FillMode FillMode { get; set; }

    protected internal override void Draw(DrawList list, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        // The negated comparison also turns away a fill of NaN.
        if (Sprite is not { } picture || !(FillAmount > 0f) || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        var amount = MathF.Min(FillAmount, 1f);
        var shown = FillMode == FillMode.Vertical ? new Vector2(1f, amount) : new Vector2(amount, 1f);
        if (picture.Slice != default)
        {
            // The box is shortened and the picture is not cropped, so a bar 200 wide at half fill
            // is drawn 100 wide with the borders at both ends.
            DrawSliced(list, picture, rect with { Max = rect.Min + rect.Size * shown }, toScreen, color);
            return;
        }

        if (!Stretches && picture != Sprite.White)
        {
            // The smaller scale wins: a 50 by 50 picture in a 200 by 100 box gets min(4, 2) = 2
            // and lies centred at 100 by 100.
            var scales = rect.Size / picture.PixelSize;
            rect = Rect.Around(rect.Center, picture.PixelSize * MathF.Min(scales.X, scales.Y));
        }

        if (FillMode == FillMode.Radial && amount < 1f)
        {
            DrawSector(list, picture, rect, toScreen, color);
        }
        else
        {
            var part = rect with { Max = rect.Min + rect.Size * shown };
            list.Add(picture, new Rect(Vector2.Zero, shown), part, toScreen, color, Blend);
        }
    }

    /// <summary>
    /// Takes degrees clockwise from the top. Dividing by the larger component puts the point on the
    /// box's edge instead of a circle: 45 degrees gives a reach of (0.5, 0.5), which is a corner.
    /// </summary>
    private static Corner RimAt(float degrees, Rect rect, in Matrix3x2 toScreen)
    {
        var direction = Maths.Direction(90f - degrees);
        var reach = direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) / 2f;
        return new Corner(Vector2.Transform(rect.Center + reach * rect.Size, toScreen), reach + Anchors.Center);
    }

    private void DrawSliced(DrawList list, Sprite picture, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        // A box that is smaller than the borders shrinks them evenly, so that corners stay round.
        var room = rect.Size / Vector2.Max(picture.Slice.Total, Vector2.One);
        var scale = MathF.Min(1f, MathF.Min(room.X, room.Y));
        var low = new Vector2(picture.Slice.Left, picture.Slice.Bottom);
        var high = new Vector2(picture.Slice.Right, picture.Slice.Top);
        ReadOnlySpan<Vector2> to = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> from =
            [Vector2.Zero, low / picture.PixelSize, Vector2.One - high / picture.PixelSize, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var target = new Rect(new Vector2(to[x].X, to[y].Y), new Vector2(to[x + 1].X, to[y + 1].Y));
            var source = new Rect(new Vector2(from[x].X, from[y].Y), new Vector2(from[x + 1].X, from[y + 1].Y));
            // A side without a border, or a middle squeezed to nothing, leaves cells with no area.
            if (target.Width > 0f && target.Height > 0f)
            {
                var detail = scale * new Vector2(toScreen.M11, toScreen.M12).Length();
                list.Add(picture, source, target, toScreen, color, Blend, detail);
            }
        }
    }

    private void DrawSector(DrawList list, Sprite picture, Rect rect, in Matrix3x2 toScreen, Color color)
    {
        var hub = new Corner(Vector2.Transform(rect.Center, toScreen), Anchors.Center);
        var detail = rect.Transformed(toScreen).Width / picture.PixelSize.X;
        var end = FillAmount * 360f;
        // Steps of 45 degrees put the box's corners on seams, so each rim piece is straight. A
        // fill of 0.3 ends at 108 degrees and takes three pieces: 0 to 45, 45 to 90 and 90 to 108.
        // Repeating the rim corner folds each quad into a triangle.
        for (var from = 0f; from < end; from += 45f)
        {
            var rim = RimAt(MathF.Min(from + 45f, end), rect, toScreen);
            list.Add(new Quad(picture, hub, RimAt(from, rect, toScreen), rim, rim, color, Blend, detail));
        }
    }
}
