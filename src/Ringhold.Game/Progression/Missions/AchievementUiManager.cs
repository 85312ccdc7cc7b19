namespace Ringhold.Game;

/// <summary>Keeps the marks that tell of a mission to claim: one for each list, and one on the menu.</summary>
public sealed class AchievementUiManager : Component
{
    public static AchievementUiManager instance { get; private set; } = null!;

    /// <summary>Each list with the mark on its tab.</summary>
    public required IReadOnlyList<(AchievementsManager List, Node Mark)> AchievementManagerList { get; init; }

    public required Node exclamationMarkOnMissionsIcon { get; init; }

    public void CheckIfThereAreAnyClaimableRewards()
    {
        foreach (var (list, mark) in AchievementManagerList)
        {
            mark.Active = list.CheckForClaimable() || list.milestoneManager is { HasClaimable: true };
        }

        exclamationMarkOnMissionsIcon.Active = AchievementManagerList.Any(entry => entry.Mark.Active);
    }

    protected override void OnCreate()
    {
        instance = Singleton.Keep(instance, this);
        foreach (var (list, _) in AchievementManagerList)
        {
            list.Changed.Bind(CheckIfThereAreAnyClaimableRewards);
            list.milestoneManager?.Changed.Bind(CheckIfThereAreAnyClaimableRewards);
        }
    }

    protected override void OnActivate() => CheckIfThereAreAnyClaimableRewards();
}
