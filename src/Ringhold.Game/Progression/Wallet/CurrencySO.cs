namespace Ringhold.Game;

/// <summary>How a currency is shown: one file of <c>data/Currencies</c>.</summary>
public sealed class CurrencySO : ImprovedDataAsset
{
    private const int CodeLength = 2;

    /// <summary>The currency that is credited, which for hours of idle earnings differs from the code.</summary>
    public CurrencyType currencyType { get; init; }

    public string currencyName { get; init; } = "";

    public required Sprite currencyIcon { get; init; }

    public required Sprite currencyIconBig { get; init; }

    public required Sprite currencyIconChapterPack { get; init; }

    /// <summary>The frame of its reward tiles.</summary>
    public Rarity rarity { get; init; } = Rarity.Rare;

    public string currencyCode { get; set; } = "";

    public CurrencyItemType currencyItemType { get; init; } = CurrencyItemType.SimpleCurrency;

    public string description { get; init; } = "I am very Useful";

    public override void OnValidate()
    {
        base.OnValidate();
        currencyCode = currencyCode[..Math.Min(CodeLength, currencyCode.Length)].ToUpperInvariant();
    }
}
