namespace Ringhold.Game;

/// <summary>The player's volumes and vibration switch.</summary>
public sealed class SettingManager : SceneSingleton<SettingManager>
{
    /// <summary>From 0 to 1.</summary>
    public static float musicIntensity { get; private set; } = 0.5f;

    /// <summary>From 0 to 1.</summary>
    public static float soundIntensity { get; private set; } = 0.5f;
}
