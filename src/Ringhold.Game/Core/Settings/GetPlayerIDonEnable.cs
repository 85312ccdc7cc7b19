/*
 * Holds the identifier only in its label: OnLogin fills it, and GetPlayerID copies whatever it
 * then shows.
 */
namespace Ringhold.Game;

/// <summary>Shows the account's identifier and copies it on request.</summary>
public sealed class GetPlayerIDonEnable : Component
{
    public required Label text { get; init; }

    public void OnLogin()
    {
        // Without account information the label becomes empty.
        text.Text = PlayerStats.AccountInfo?.AccountId ?? "";
        Log.Info("Setting's Player ID: " + text.Text);
    }

    public void GetPlayerID()
    {
        var device = World.Current.Device;
        device.Copy(text.Text);
        Log.Info("Copy Clipboard: " + device.Clipboard);
    }
}
