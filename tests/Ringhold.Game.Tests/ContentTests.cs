/*
 * Checks the shipped content itself: each sprite name is drawn at 64 by 64 and must leave some
 * pixel visible, and JSON files at any depth under the data directory must parse.
 */
using System.Text.Json;
using Ringhold.Raster;

namespace Ringhold.Game.Tests;

public sealed class ContentTests
{
    [Fact]
    public void EveryPictureShowsSomething() => Assert.All(ContactSheet.SpriteNames(""), name =>
    {
        using var picture = Pictures.Rasterise(Sprite.Named(name), 64, 64);
        Assert.True(picture.Pixels.Any(pixel => pixel.Alpha > 0), $"{name} is blank.");
    });

    [Fact]
    public void EveryDataFileIsJson() => Assert.All(
        Directory.GetFiles(Content.DataDirectory, "*.json", SearchOption.AllDirectories),
        file => JsonDocument.Parse(File.ReadAllText(file)).Dispose());
}
