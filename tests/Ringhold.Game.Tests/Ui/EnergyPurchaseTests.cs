namespace Ringhold.Game.Tests;

/// <summary>Energy bought for gems is paid once with its energy, or not at all, whatever befalls it.</summary>
public sealed class EnergyPurchaseTests
{
    private static readonly EnergyOffer Offer =
        Content.Load<List<EnergyOffer>>("menu/energy-offers").Single(offer => offer.priceValue > 0);

    /// <summary>Enough to buy the offer three times, so that the balance alone cannot stop a second purchase.</summary>
    private static readonly StartingProfile Profile = StartingProfile.Starter() with
    {
        Balances = new() { [$"{Offer.priceType}"] = 3 * Offer.priceValue, [$"{Offer.productType}"] = 1 },
    };

    private static string Before => Shown(0);

    private static string After => Shown(1);

    private static string State =>
        $"{Balance(Offer.productType)} {Offer.productType} {Balance(Offer.priceType)} {Offer.priceType}";

    [Fact]
    public void TwoTapsBeforeTheReplyBuyOnceAndTheNextStartKeepsIt()
    {
        using var rig = Open();
        rig.TapTwiceInOneFrame("Buy Energy");
        rig.Wait(1f);
        Assert.Equal(After, State);
        rig.Restart();
        Assert.Equal(After, State);
    }

    /// <summary>
    /// The dialog closes once the purchase is through, and the second tap of a slower double tap must not reach what
    /// lay behind it, here the chapter's stars, which pay on a tap.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void ADoubleTapBuysOnceAndReachesNothingBehindTheDialog(float pause)
    {
        // From the second chapter on, the stars' Claim lies under the dialog's Buy.
        using var rig = new Rig(new() { Profile = Profile with { Chapter = 2 } });
        ChapterStarRewardManager.Instance.OnChapterOver(130f, 2, didComplete: false);
        rig.Wait(0.5f);
        var gold = Balance(CurrencyType.GD);
        rig.Tap("EN Balance");
        rig.DoubleTap("Buy Energy", pause);
        rig.Wait(1f);

        Assert.Equal((After, gold), (State, Balance(CurrencyType.GD)));
        Assert.Null(rig.OpenRewards);
        Assert.False(rig.CanTap("Buy Energy"));

        // A tap of its own, later, reaches them.
        rig.Tap("Stars/Claim");
        rig.CloseRewards();
        Assert.True(Balance(CurrencyType.GD) > gold);
    }

    [Fact]
    public void AFailedPurchaseTakesNothingAndCanBeMadeAgain()
    {
        using var rig = Open();
        rig.Session.Services.Faults.Fail("AdjustMultipleCurrencies", times: 1);
        rig.Tap("Buy Energy");
        rig.Wait(1f);
        Assert.Equal(Before, State);

        ErrorPanel.Hide();
        if (!rig.CanTap("Buy Energy"))
        {
            rig.Tap("EN Balance");
        }

        rig.Tap("Buy Energy");
        rig.Wait(1f);
        rig.Restart();
        Assert.Equal(After, State);
    }

    [Fact]
    public void AGameKilledAtAnyFrameOfAPurchaseKeepsAllOfItOrNone()
    {
        for (var frames = 0; frames < 8; frames++)
        {
            using var rig = Open();
            rig.DoubleTap("Buy Energy");
            rig.Step(frames);
            rig.Restart(quit: false);
            Assert.True(State == Before || State == After, $"killed after {frames} frames: {State}");
        }
    }

    private static int Balance(CurrencyType currency) => PlayerStats.Currencies.GetCurrency(currency);

    private static string Shown(int purchases) =>
        $"{1 + purchases * Offer.productValue} {Offer.productType} " +
        $"{(3 - purchases) * Offer.priceValue} {Offer.priceType}";

    private static Rig Open()
    {
        var rig = new Rig(new() { Profile = Profile });
        rig.Tap("EN Balance");
        return rig;
    }
}
