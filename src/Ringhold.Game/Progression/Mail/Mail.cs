using System.Text.Json.Serialization;

namespace Ringhold.Game;

[JsonConverter(typeof(JsonStringEnumConverter<MailRewardType>))]
public enum MailRewardType
{
    Gear,
    Currency,
}

/// <summary>One thing that a mail brings. Its name is a currency's code or a gear item's id.</summary>
public sealed record MailReward(
    string rewardName,
    int rewardAmount,
    MailRewardType rewardType,
    [property: JsonConverter(typeof(JsonStringEnumConverter<Rarity>))] Rarity rarity = Rarity.Common)
{
    public Sprite? GetIcon() => rewardType == MailRewardType.Currency
        ? PlayerCurrencyManager.GetCurrencySo(rewardName)?.currencyIcon
        : GearCatalogue.Find(rewardName)?.GetRaritySprite(Rarity.Common);
}

/// <summary>A published mail, with what this player has done about it.</summary>
public sealed record Mail(string id, string title, string message, List<MailReward> mailRewards)
{
    /// <summary>Not claimed yet.</summary>
    public bool isNew { get; init; } = true;

    public bool hasClaimed { get; init; }

    /// <summary>When the player first received it.</summary>
    public DateTime sentDate { get; init; } = Time.UtcNow;

    /// <summary>Fresh pieces for all of its gear rewards.</summary>
    [JsonIgnore]
    public List<GearInstance> gearToGive =>
    [
        .. from reward in mailRewards
           where reward.rewardType == MailRewardType.Gear
           from _ in Enumerable.Range(0, reward.rewardAmount)
           select new GearInstance(reward.rarity, reward.rewardName),
    ];

    public void ClaimReward() => MailManager.Instance.Claim(id);
}
