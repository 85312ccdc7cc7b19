/*
 * Draw lists are painted to small bitmaps and judged by their pixels, which covers blending,
 * clipping, the trimming of sprites and the hiding of what lies below. The last two tests paint
 * nothing and check only how Viewport fits the upright screen into a window. Screen coordinates
 * grow upwards while pixel rows grow downwards, which decides the pixels that each test looks at.
 */
using Ringhold.Raster;
using SkiaSharp;

namespace Ringhold.Game.Tests;

public sealed class PainterTests
{
    /// <summary>
    /// Half-transparent green over red gives half of each when blended normally. Additive blending
    /// keeps the full red and adds the half of green.
    /// </summary>
    [Theory]
    [InlineData(Blend.Normal, 0xff7f7f00)]
    [InlineData(Blend.Additive, 0xffff7f00)]
    public void AQuadIsBlendedWhereTheClipLetsIt(Blend blend, uint expected)
    {
        var list = new DrawList(Fonts.Shared) { Background = new Color(1f, 0f, 0f) };
        // The clip is the lower left quarter of the screen. In a picture 160 pixels high, (20,
        // 140) lies inside it, while (20, 20) is above it and (70, 140) to its right.
        list.Clip(new Rect(Vector2.Zero, Screen.Center));
        list.Add(Sprite.White, Screen.Bounds, Matrix3x2.Identity, new Color(0f, 1f, 0f, 0.5f), blend);

        using var picture = Screenshot.Paint(list, height: 160);

        var (wanted, got) = (new SKColor(expected), picture.GetPixel(20, 140));
        Assert.Equal(wanted.Red, got.Red, tolerance: 2.0);
        Assert.Equal(wanted.Green, got.Green, tolerance: 2.0);
        Assert.All([picture.GetPixel(20, 20), picture.GetPixel(70, 140)], pixel => Assert.Equal(SKColors.Red, pixel));
    }

    [Theory]
    [InlineData("ring/shockwave", 0f)]
    [InlineData("maps/vignette", 0f)]
    [InlineData("enemies/zombot", 0f)]
    [InlineData("enemies/zombot", 0.5f)]
    public void LeavingOutASpritesEmptyPartsChangesNoPixel(string sprite, float radians)
    {
        // Only a whole sprite is trimmed, so one that lacks a sliver shows what it should look like.
        SKColor[] Paint(float share)
        {
            // Black is painted on white, so the red channel alone tells how much the sprite covers
            // at a pixel.
            var list = new DrawList(Fonts.Shared) { Background = Color.White };
            var toScreen = Matrix3x2.CreateRotation(radians, Screen.Center);
            var source = new Rect(Vector2.Zero, new Vector2(share));
            list.Add(Sprite.Named(sprite), source, Screen.Bounds, toScreen, Color.Black, Blend.Normal, detail: 2f);
            using var picture = Screenshot.Paint(list, height: 640);
            return picture.Pixels;
        }

        Assert.InRange(Paint(1f).Zip(Paint(0.999999f), (a, b) => Math.Abs(a.Red - b.Red)).Max(), 0, 3);
    }

    [Theory]
    [InlineData("ui/backdrop", 1f, false, true)]
    [InlineData("ui/backdrop", 0.9f, false, false)]
    [InlineData("ui/backdrop", 1f, true, false)]
    [InlineData("maps/vignette", 1f, false, false)]
    public void OnlyAnOpaqueCoverHidesWhatLiesUnderIt(string cover, float alpha, bool clipped, bool hides)
    {
        // The same cover is painted over white and over black. It hides what is under it only if
        // the pixel comes out the same both times.
        SKColor Paint(Color under)
        {
            var list = new DrawList(Fonts.Shared);
            // The lower quad is added before the clip is set, so it fills the whole screen in
            // every case.
            list.Add(Sprite.White, Screen.Bounds, Matrix3x2.Identity, under);
            list.Clip(clipped ? new Rect(Vector2.Zero, Screen.Center) : Screen.Bounds);
            list.Add(Sprite.Named(cover), Screen.Bounds, Matrix3x2.Identity, Color.White.WithAlpha(alpha));
            using var picture = Screenshot.Paint(list, height: 160);
            // This pixel is in the upper right, outside the clipped quarter, so a clipped cover
            // leaves it open.
            return picture.GetPixel(70, 20);
        }

        Assert.Equal(hides, Paint(Color.White) == Paint(Color.Black));
    }

    [Theory]
    [InlineData(1000, 480, 365, 0)]
    [InlineData(270, 1000, 0, 260)]
    public void TheScreenLiesBetweenBarsAndThePointerFollowsIt(int width, int height, int left, int top)
    {
        // A window 480 high fits a screen 270 wide, which leaves (1000 - 270) / 2 = 365 on each
        // side. One 270 wide fits 480 in height and leaves (1000 - 480) / 2 = 260 above and below.
        var viewport = Viewport.Fit(width, height);
        Assert.Equal(SKRectI.Create(left, top, 270, 480), viewport.PixelsOf(Screen.Bounds));
        // One pixel is 4 units here, so 10 pixels in from the top left corner is x = 40 and y =
        // 1920 - 40 = 1880.
        Assert.Equal(new Vector2(40f, 1880f), viewport.WindowToScreen(new Vector2(left + 10, top + 10)));
    }

    [Fact]
    public void TheScreenIsClippedToThePixelsThatAFullScreenQuadFills()
    {
        // 562.5 pixels wide from pixel 359: the last half pixel's centre lies outside.
        Assert.Equal(new SKRectI(359, 0, 921, 1000), Viewport.Fit(1280, 1000).PixelsOf(Screen.Bounds));
    }
}
