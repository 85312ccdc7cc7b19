namespace Ringhold.Game;

/// <summary>Opens a page in the browser.</summary>
public sealed class OpenWebLink : Component
{
    public required string Link { get; init; }

    public void OpenLink()
    {
        if (Link.Length > 0)
        {
            World.Current.Device.OpenLink(Link);
        }
    }
}
