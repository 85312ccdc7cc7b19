/*
 * The chapter map is opened by pointer with different chapters as the newest, and the screen
 * rectangles of header, scroll window and chapters are compared. Each case builds its own rig,
 * because the profile differs.
 */
namespace Ringhold.Game.Tests;

public sealed class ChapterMapTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(10)]
    public void TheMapOpensOnTheNewestChapterWithNoneCutByTheHeader(int newest)
    {
        using var rig = new Rig(new RigOptions { Profile = StartingProfile.Starter(newest) });
        // The first pass leaves the map dragged away from where it opened, so the second shows
        // that opening it again brings the newest chapter back.
        for (var opening = 0; opening < 2; opening++)
        {
            rig.Tap("Battle/Chapters");
            rig.Wait(1f);
            var map = ChaptersController.Instance;
            var window = map.mapScrollRect.Node.Box!.ScreenRect;
            var header = map.Node.Tree().First(node => node.Name == "Back").Parent!.Box!.ScreenRect;

            Assert.True(header.Height > 0f && window.Max.Y <= header.Min.Y, $"{window} runs under the header {header}");
            var chapter = map.chapters[newest - 1].Bounds;
            Assert.True(window.Contains(chapter.Min) && window.Contains(chapter.Max), $"{chapter} is not in {window}");
            // Screen y grows upwards, so a chapter is cut when its lower edge is below the
            // window's top and its upper edge above it.
            Assert.All(map.chapters, stop => Assert.False(
                stop.Bounds.Min.Y < window.Max.Y && stop.Bounds.Max.Y > window.Max.Y,
                $"Chapter {stop.chapterNumber} is cut by the top of the window"));

            rig.Drag(window.Center, window.Center + new Vector2(0f, 300f));
            rig.Tap("Back");
        }
    }
}
