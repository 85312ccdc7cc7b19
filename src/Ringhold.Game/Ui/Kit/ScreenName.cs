namespace Ringhold.Game;

/// <summary>Marks the root of a screen or pop-up, so that playtests can tell what is open.</summary>
public sealed class ScreenName : Component
{
    public string Name { get; set; } = "";

    /// <summary>The screens that are shown, back to front.</summary>
    public static List<ScreenName> Open() =>
        [.. Canvases.All.SelectMany(canvas => canvas.Node.FindAllInChildren<ScreenName>())];
}
