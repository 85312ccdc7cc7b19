namespace Ringhold.Game;

/// <summary>Tells the player of a failed save, which would otherwise look like a lost connection.</summary>
public sealed class SaveWatchdog : Component
{
    public required Node CannotSaveScreen { get; init; }

    protected override void OnUpdate() => CannotSaveScreen.Active = Online.Services.IsProfileLost;
}
