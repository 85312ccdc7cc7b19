using static Ringhold.Game.AchievementsManager;
using static Ringhold.Game.AchievementsSortingDisplayManager;

namespace Ringhold.Game;

/// <summary>One row of a list of missions.</summary>
public sealed class AchievementUI : Component
{
    /// <summary>The tier that the row shows.</summary>
    private AchievementDisplayItem? item;

    public required Button claimButton { get; init; }

    /// <summary>The word on the claim button, which says when the tier has been taken.</summary>
    public required Label claimText { get; init; }

    /// <summary>Stands in for the claim button while the tier is in progress, and leads back to the menu.</summary>
    public required Button otherButton { get; init; }

    public required Image progressBar { get; init; }

    public required Image rewardIcon { get; init; }

    /// <summary>The mark of a tier that has been claimed.</summary>
    public required Node thingThatShowItCannotBeClaimed { get; init; }

    public required Label progressText { get; init; }

    public required Label achievementNameText { get; init; }

    public required Label achievementDescText { get; init; }

    public required Label rewardText { get; init; }

    public void UpdateUI(AchievementDisplayItem achievementItem, AchievementsManager achievementsManager)
    {
        item = achievementItem;
        var (tier, progress, state, category, index) = achievementItem;
        Node.Name = $"{category} {index + 1}";
        achievementNameText.Text = tier.Name;
        achievementDescText.Text = tier.Description;
        rewardText.Text = "X" + tier.RewardAmount;
        rewardIcon.Sprite = PlayerCurrencyManager.GetCurrencySo(tier.RewardCode)?.currencyIconBig;

        var isInProgress = state == AchievementState.InProgress;
        otherButton.Node.Active = isInProgress;
        claimButton.Node.Active = !isInProgress;
        claimButton.Interactable = state == AchievementState.UnClaimed;
        thingThatShowItCannotBeClaimed.Active = state == AchievementState.Claimed;
        claimText.Text = state == AchievementState.Claimed ? "Claimed" : "Claim";
        Node.SiblingIndex = int.MaxValue;

        var shown = isInProgress ? progress.CurrentProgress1 : tier.Target;
        progressBar.FillAmount = shown / (float)tier.Target;
        progressText.Text = $"{shown}/{tier.Target}";
        claimButton.Clicked.Clear();
        claimButton.Clicked.Add(() => achievementsManager.ClaimTier(category, index));
    }

    /// <summary>
    /// Shows the tier's present state without moving the row; a tier that the list no longer has stays.
    /// </summary>
    public void ShowState(AchievementsManager achievementsManager)
    {
        if (item is { } tier
            && achievementsManager.GetAchievement(tier.Type) is { } progress
            && tier.Index < progress.CurrentStates.Count)
        {
            var present = tier with { Progress = progress, State = progress.CurrentStates[tier.Index] };
            UpdateUI(present, achievementsManager);
        }
    }

    protected override void OnCreate() =>
        otherButton.Clicked.Bind(() => Node.FindInParents<MultiButtonsBasedScreens>()?.Node.Hide());
}
