namespace Ringhold.Game;

/// <summary>The currencies of one reward: what is credited, and what is shown for it once it has been.</summary>
public sealed class Payout
{
    private const int GoldOrXpPerParticle = 1000;
    private const int GemsPerParticle = 100;

    private readonly Dictionary<string, int> amounts = [];

    /// <summary>By currency code. Random blueprints are split already.</summary>
    public IReadOnlyDictionary<string, int> Amounts => amounts;

    /// <summary>The currency lines of a tier, with hours of idle earnings turned into gold or experience.</summary>
    public static Payout Of(IEnumerable<CurrencyReward> lines)
    {
        var payout = new Payout();
        foreach (var line in lines)
        {
            if (line.currency is { } currency)
            {
                payout.Add(currency.currencyType, AmountOf(currency, line.amount));
            }
        }

        return payout;
    }

    /// <summary>What a quantity of a definition credits: itself, unless it counts hours of idle earnings.</summary>
    public static int AmountOf(CurrencySO currency, int quantity) => currency.currencyCode switch
    {
        "HG" => MonthlySubscriptionPacks.WithBonus(quantity * AFKManager.GetRewardsForChapter(1).goldPerHour),
        "HX" => MonthlySubscriptionPacks.WithBonus(quantity * AFKManager.GetRewardsForChapter(1).xpPerHour),
        _ => quantity,
    };

    public Payout Add(CurrencyType currency, int amount) => Add(currency.ToString(), amount);

    public Payout Add(string code, int amount)
    {
        amounts[code] = amounts.GetValueOrDefault(code) + amount;
        PlayerCurrencyManager.SplitRandomBlueprints(amounts);
        return this;
    }

    /// <summary>Credits it; meant for the body of a <see cref="Transaction"/>.</summary>
    public void Grant() => PlayerCurrencyManager.AdjustMultipleCurrencies(new(amounts));

    /// <summary>Shows it on the reward pop-up, unless it is nothing at all.</summary>
    public void Show()
    {
        if (amounts.Values.Any(amount => amount > 0))
        {
            RewardsPopUpManager.Instance.Show(PreRewardPopUp.Of(amounts));
        }
    }

    /// <summary>Lets its gold, gems and experience fly to the top bar.</summary>
    public void Burst()
    {
        Burst(CurrencyType.GD, GoldOrXpPerParticle, goldParticleScript.GenerateParticles);
        Burst(CurrencyType.GM, GemsPerParticle, GemParticleScript.GenerateParticles);
        Burst(CurrencyType.XP, GoldOrXpPerParticle, XPParticleScript.GenerateParticles);
    }

    private void Burst(CurrencyType currency, int perParticle, Action<int> generate)
    {
        if (amounts.GetValueOrDefault(currency.ToString()) is > 0 and var amount)
        {
            generate((amount - 1) / perParticle + 1);
        }
    }
}
