using Ringhold.Raster;
using SkiaSharp;

namespace Ringhold.Game.Tests;

public sealed class PainterTests
{
    [Theory]
    [InlineData(Blend.Normal, 0xff7f7f00)]
    [InlineData(Blend.Additive, 0xffff7f00)]
    public void AQuadIsBlendedWhereTheClipLetsIt(Blend blend, uint expected)
    {
        var list = new DrawList(Fonts.Shared) { Background = new Color(1f, 0f, 0f) };
        list.Clip(new Rect(Vector2.Zero, Screen.Center));
        list.Add(Sprite.White, Screen.Bounds, Matrix3x2.Identity, new Color(0f, 1f, 0f, 0.5f), blend);

        using var picture = Screenshot.Paint(list, height: 160);

        var (wanted, got) = (new SKColor(expected), picture.GetPixel(20, 140));
        Assert.Equal(wanted.Red, got.Red, tolerance: 2.0);
        Assert.Equal(wanted.Green, got.Green, tolerance: 2.0);
        Assert.All([picture.GetPixel(20, 20), picture.GetPixel(70, 140)], pixel => Assert.Equal(SKColors.Red, pixel));
    }

    [Theory]
    [InlineData(1000, 480, 365, 0)]
    [InlineData(270, 1000, 0, 260)]
    public void TheScreenLiesBetweenBarsAndThePointerFollowsIt(int width, int height, int left, int top)
    {
        var viewport = Viewport.Fit(width, height);
        Assert.Equal(SKRectI.Create(left, top, 270, 480), viewport.PixelsOf(Screen.Bounds));
        Assert.Equal(new Vector2(40f, 1880f), viewport.WindowToScreen(new Vector2(left + 10, top + 10)));
    }
}
