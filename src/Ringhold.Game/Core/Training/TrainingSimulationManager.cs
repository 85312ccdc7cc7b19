namespace Ringhold.Game;

/// <summary>Which stage of the training simulation is chosen. Each chapter reached opens a stage.</summary>
public sealed class TrainingSimulationManager : Component
{
    public static TrainingSimulationManager instance { get; private set; } = null!;

    public static int UnlockedStages => Math.Min(PlayerStats.CurrentChapter, MapConfig.LastChapter);

    /// <summary>From 1.</summary>
    public int currentlySelectedLevel { get; private set; } = 1;

    public void Select(int stage) => currentlySelectedLevel = Math.Clamp(stage, 1, UnlockedStages);

    protected override void OnCreate() => instance = Singleton.Keep(instance, this);
}
