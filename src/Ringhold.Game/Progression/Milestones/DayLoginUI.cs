namespace Ringhold.Game;

/// <summary>One tile of a login row or a milestone track: a reward that is ahead, on offer or taken.</summary>
public sealed class DayLoginUI
{
    /// <summary>The tile, which carries its button.</summary>
    public required Node dayUI { get; init; }

    public required Label caption { get; init; }

    /// <summary>The slots of the preview. Each lies on a node of its own.</summary>
    public required IReadOnlyList<GameCurrencyUI> gameCurrencyUis { get; init; }

    public required Image stateImage { get; init; }

    public Sprite alreadyClaimedSprite { get; init; } = Sprite.Named("icons/check");

    public Sprite yetToReachSprite { get; init; } = Sprite.Named("icons/lock");

    public Sprite? availableSprite { get; init; }

    /// <summary>Shown while the tile can be claimed.</summary>
    public Node? onAvailableObject { get; init; }

    public Signal OnAvailable { get; } = new();

    public Signal OnYetToreach { get; } = new();

    public Signal OnClaimed { get; } = new();

    public Button Button => dayUI.Get<Button>();

    /// <summary>Amounts are shown as the table has them, so hours of idle earnings stay hours.</summary>
    public void SetupRewardPreview(RewardData rewardData)
    {
        foreach (var (index, slot) in gameCurrencyUis.Index())
        {
            var line = rewardData.rewards.ElementAtOrDefault(index);
            slot.Node.Active = line?.currency is not null;
            if (line?.currency is { } currency)
            {
                slot.currencyType = currency.currencyType;
                slot.SetCost(line.amount);
                slot.costText.Text += currency.currencyCode == currency.currencyType.ToString() ? "" : " hr";
            }
        }
    }

    public void SetState(bool isClaimed, bool isReached)
    {
        if (isClaimed)
        {
            SetClaimedState();
        }
        else if (isReached)
        {
            SetAvailableState();
        }
        else
        {
            SetYetToReachState();
        }
    }

    public void SetClaimedState() => Enter(alreadyClaimedSprite, OnClaimed, isAvailable: false);

    public void SetAvailableState() => Enter(availableSprite ?? yetToReachSprite, OnAvailable, isAvailable: true);

    public void SetYetToReachState() => Enter(yetToReachSprite, OnYetToreach, isAvailable: false);

    private void Enter(Sprite sprite, Signal entered, bool isAvailable)
    {
        stateImage.Sprite = sprite;
        onAvailableObject?.Active = isAvailable;
        Button.Interactable = isAvailable;
        entered.Raise();
    }
}
