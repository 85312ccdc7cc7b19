using static Ringhold.Game.AchievementsManager;

namespace Ringhold.Game;

/// <summary>Decides which tiers of a list are shown, and in what order.</summary>
public sealed class AchievementsSortingDisplayManager : Component
{
    /// <summary>The last ordered list.</summary>
    public List<AchievementDisplayItem>? cachedDisplayList { get; private set; }

    /// <summary>Every tier of every category, in the table's order.</summary>
    public static List<AchievementDisplayItem> GenerateAchievementsList(AchievementsManager list) =>
    [
        .. from row in list.achievementsDict
           let progress = list.GetAchievement(row.Key)
           where progress is not null
           from tier in row.Value.Zip(progress.CurrentStates).Index()
           select new AchievementDisplayItem(tier.Item.First, progress, tier.Item.Second, row.Key, tier.Index),
    ];

    /// <summary>All that can be claimed, and then the next tier of each category that has nothing to claim.</summary>
    public static List<AchievementDisplayItem> GenerateOrderedAchievementsList(AchievementsManager list)
    {
        var open = GenerateAchievementsList(list).FindAll(item => item.State != AchievementState.Claimed);
        var nearest = open.GroupBy(item => item.Type)
            .Select(category => category.OrderBy(item => item.AchievementData.Target).First());
        return [.. open.Where(item => item.State == AchievementState.UnClaimed).Union(nearest)];
    }

    public List<AchievementDisplayItem> GetOrderedAchievementsForDisplay(AchievementsManager list) =>
        cachedDisplayList = GenerateOrderedAchievementsList(list);

    public void InvalidateCache() => cachedDisplayList = null;

    /// <summary>A tier with its state, its category's key and progress, and its position there.</summary>
    public sealed record AchievementDisplayItem(
        Achievement AchievementData,
        AchievementProgress Progress,
        AchievementState State,
        string Type,
        int Index);
}
