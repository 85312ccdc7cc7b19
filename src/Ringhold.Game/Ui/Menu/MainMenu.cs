/*
 * Sets the image's sprite from the player's current chapter, on activation and whenever OnLogin is
 * called.
 */
namespace Ringhold.Game;

/// <summary>Gives the menu the ground of the player's block of chapters.</summary>
public sealed class MainMenu : Component
{
    private const int ChaptersInBlock = 5;

    private static readonly string[] Backgrounds = ["ui/backdrop", "ui/backdrop-dusk"];

    public required Image image { get; init; }

    /// <summary>
    /// Chapter 5 gives index 0 and 6 gives 1; 11 would give 2, so it is clamped to 1.
    /// </summary>
    public static Sprite BackgroundOf(int chapter) =>
        Sprite.Named(Backgrounds[Math.Clamp((chapter - 1) / ChaptersInBlock, 0, Backgrounds.Length - 1)]);

    public void OnLogin() => image.Sprite = BackgroundOf(PlayerStats.CurrentChapter);

    protected override void OnActivate() => OnLogin();
}
