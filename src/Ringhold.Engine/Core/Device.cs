namespace Ringhold.Engine;

/// <summary>What the game asks of the computer around it. Only a host with a window answers.</summary>
public sealed class Device
{
    public event Action<string>? TextCopied;

    public event Action<Uri>? LinkOpened;

    /// <summary>What the game last put on the clipboard.</summary>
    public string Clipboard { get; private set; } = "";

    public void Copy(string text)
    {
        Clipboard = text;
        TextCopied?.Invoke(text);
    }

    /// <summary>Opens a web address in the browser. Anything else is refused, since the system might run it.</summary>
    public void OpenLink(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        {
            LinkOpened?.Invoke(address);
        }
        else
        {
            Log.Warning($"\"{link}\" is not a web address.");
        }
    }
}
