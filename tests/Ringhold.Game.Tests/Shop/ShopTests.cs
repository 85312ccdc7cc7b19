/*
 * Runs the shop as a player uses it: free claims, advertisements, packs, chests, banners,
 * shortages and cooldowns. Most tests open the shop with OpenShop, buy with Claim, and compare
 * balances and the number of gear pieces before and after. Where storage matters the game is
 * restarted, since the values then come from what was saved. Failing calls are set up through the
 * session's Faults before the tap, and Recover clears them and closes the error panel. The
 * starting balances are fixed in the profile, so many expected sums are written out from 22800
 * gems.
 */
using System.Text.RegularExpressions;

namespace Ringhold.Game.Tests;

public sealed class ShopTests() : GameTest(new RigOptions
{
    Profile = StartingProfile.Starter(3) with { Balances = new() { ["GM"] = 22800, ["SK"] = 1, ["GK"] = 1 } },
})
{
    private static int Pieces => GearsManager.Instance.playerGears.Count;

    [Fact]
    public void TheGoldPackIsFreeThenTwiceForAnAdvertisementThenPricedUntilTheNextDay()
    {
        OpenShop();
        // The first label on the card is the amount, which is why it can be parsed as a number.
        var (gold, pack) = (Balance("GD"), int.Parse(TextsOf("Gold 2 Hr").First()));
        Assert.Equal(MonthlySubscriptionPacks.WithBonus(2 * AFKManager.GetRewardsForChapter(1).goldPerHour), pack);
        Assert.Equal(0.25f, MonthlySubscriptionPacks.sentryRewardsPercent);
        Assert.Contains(TextsOf("Gold 2 Hr"), text => text.Contains("+25%</color>"));
        foreach (var label in new[] { "FREE!", "FREE(2)", "FREE(1)" })
        {
            Assert.Contains(label, TextsOf("Gold 2 Hr"));
            Claim("Gold 2 Hr");
        }

        Assert.Equal(gold + 3 * pack, Balance("GD"));
        // The three free claims must be remembered over a restart, otherwise the tap would claim
        // again instead of opening the purchase dialog.
        Rig.Restart();
        OpenShop();
        Rig.Tap("Gold 2 Hr");
        Claim("Purchase/Buy");
        // The fourth pack costs 15 gems: 22800 - 15 = 22785.
        Assert.Equal((gold + 4 * pack, 22785), (Balance("GD"), Balance("GM")));

        Rig.SkipTime(TimeSpan.FromDays(1));
        Rig.WaitUntil(() => TextsOf("Gold 2 Hr").Contains("FREE!"));
    }

    [Fact]
    public void AGemPackIsDoubledOnceAndAFailedGrantKeepsTheBonus()
    {
        OpenShop();
        // The grant fails once here. No reward may show, and the doubling must still be there for
        // the next purchase.
        Rig.Session.Services.Faults.Fail("AdjustMultipleCurrencies");
        Rig.Tap("Pouch of Gems");
        Recover();
        Assert.False(Rig.Sees("Tap To"));

        Claim("Pouch of Gems");
        // The first pack that goes through pays 160, twice its 80; the one after it pays the plain
        // 80.
        Assert.Equal(22960, Balance("GM"));
        Claim("Pouch of Gems");
        Assert.Equal(23040, Balance("GM"));
    }

    [Fact]
    public void ADailyOfferPaysItsFreeClaimAndItsAdvertisementsOnceADayAndShowsWhenItIsBack()
    {
        OpenShop();
        // One free claim and two advertisements, 2 gems each: 22800 + 6 = 22806.
        for (var claims = 0; claims < 3; claims++)
        {
            Claim("Pocket Gems");
        }

        Claim("Loose Change");
        // More than a second has to pass for the full day to read as 23h:59m.
        Rig.Wait(1.5f);
        Assert.Equal((22806, false), (Balance("GM"), Rig.CanTap("Pocket Gems")));
        Assert.Contains("23h:59m", TextsOf("Pocket Gems"));
        Assert.Contains("Free in 23h:59m", TextsOf("Loose Change"));

        Rig.SkipTime(TimeSpan.FromHours(23));
        Rig.Wait(1f);
        // An hour is still missing, so the offer must stay closed until the next skip.
        Assert.False(Rig.CanTap("Pocket Gems"));
        Assert.Contains("2", TextsOf("Loose Change"));
        Rig.SkipTime(TimeSpan.FromHours(1));
        Claim("Pocket Gems");
        Claim("Loose Change");
        var start = Online.Services.Settings.StartingBalances["GD"];
        // Loose Change pays 30 and has been claimed on two days, hence 60.
        Assert.Equal((22808, start + 60), (Balance("GM"), Balance("GD")));

        var (gold, blueprints) = (Balance("GD"), Balance("TB") + Balance("BB") + Balance("SB"));
        Rig.Tap("Blueprints");
        Claim("Purchase/Buy");
        // Which of the three kinds come is left to chance, so the five are counted over all of
        // them.
        Assert.Equal((gold - 2500, blueprints + 5), (Balance("GD"), Balance("TB") + Balance("BB") + Balance("SB")));
    }

    // Six rounds tap the offer and kill the game 0 to 5 frames later. If the gems were stored
    // without the count, more than three claims would pay; if the count were stored without the
    // gems, fewer would.
    [Fact]
    public void ADailyOffersAdvertisementsAreCountedWithTheirGemsWhereverTheGameIsKilled()
    {
        static bool IsOnOffer() => Search.ByName("Pocket Gems")!.Get<Button>().Interactable;
        for (var attempt = 0; attempt < 6; attempt++)
        {
            // A full counter is put into the local preferences before each round, and it must not
            // reopen the offer.
            Preferences.SetString("Pocket Gems", """{"productId":"Pocket Gems","maxAds":25,"availableAds":25}""");
            OpenShop();
            Rig.Wait(0.5f);
            if (IsOnOffer())
            {
                Rig.DoubleTap("Pocket Gems");
                Rig.Step(attempt);
            }

            Rig.Restart(quit: false);
        }

        OpenShop();
        Rig.Wait(1f);
        // However the kills fell, the day's three claims have paid 6 gems in all and the offer is
        // closed.
        Assert.Equal((22806, false), (Balance("GM"), IsOnOffer()));
    }

    /// <summary>
    /// A stored counter of advertisements above the offer's own, which only a hand edit makes, held back the day's
    /// cooldown for as many claims as it said: the offer gives its own count, and a counter past its stored most is
    /// set aside with one warning.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000)]
    [InlineData(2, 1000)]
    [InlineData(2, -5)]
    public void ADailyOfferGivesItsOwnAdvertisementsWhateverItsStoredCounterSays(int most, int left)
    {
        var log = Rig.RecordLog();
        const string Offer = "Pocket Gems";
        OpenShop();
        // This uses up the free claim, so what the loop below counts are advertisements.
        Claim(Offer);
        var counter = $$$"""{"productId":"{{{Offer}}}","maxAds":{{{most}}},"availableAds":{{{left}}}}""";
        Rig.Store(ProductAdUsage.PlayerDataKey, $$"""{"{{Offer}}":{{counter}}}""");
        Rig.Restart();
        OpenShop();

        var claims = 0;
        // The limit of 10 ends the loop if the offer should follow a stored counter of 1000.
        while (Search.ByName(Offer)!.Get<Button>().Interactable && claims < 10)
        {
            Claim(Offer);
            claims++;
        }

        Assert.Equal(Tuning.Number("shop/daily/1-pocket-gems:dailyProductInGame/maxAds"), claims);
        var setAside = log.Count(line => line.Text.Contains($"\"{ProductAdUsage.PlayerDataKey}\" cannot be read"));
        // 1000 of 1000 is consistent and raises no warning; 1000 of 2 and a negative count each
        // raise one.
        Assert.Equal(left <= most && left >= 0 ? 0 : 1, setAside);
    }

    [Fact]
    public void ChapterPacksAreOfferedUpToTheChapterReachedAndOnlyOnce()
    {
        OpenShop();
        Claim("Chapter 3 Pack");
        Claim("Chapter 2 Pack");
        Rig.Restart();
        OpenShop();
        var tab = Rig.Find<ChapterPacksShopManager>();
        Assert.Equal("Chapter 1 Pack", Assert.Single(tab.chapterBanners, card => card.IsRunning).Node.Name);
        // Packs 3 and 2 pay 125 and 100: 22800 + 225 = 23025.
        Assert.Equal(23025, Balance("GM"));

        Claim("Chapter 1 Pack");
        // With the last pack sold, the heading of the section goes as well.
        Assert.False(Rig.Sees("Chapter Packs"));
        // Reaching a chapter while the shop is open must bring its pack without reopening the tab.
        PlayerStats.CurrentChapter = 4;
        Claim("Chapter 4 Pack");
    }

    // The Watch row costs no key, so its price is 0. Claim taps twice, so a second payment or a
    // second set of pieces would show in the numbers.
    [Theory]
    [InlineData("Grunt Chest/Open", "SK", 1, 1)]
    [InlineData("SpecOps Drop/Open", "GK", 1, 1)]
    [InlineData("SpecOps Drop/Watch", "GK", 0, 1)]
    [InlineData("Starforged/Pull x1", "GM", 300, 1)]
    [InlineData("Unique Supplies/Pull x10", "GM", 22500, 10)]
    public void APullIsPaidOnceRevealedAndKept(string button, string currency, int price, int count)
    {
        OpenShop();
        var (balance, pieces) = (Balance(currency), Pieces);
        Claim(button);
        Assert.Equal(count, ChestBoxGearsPopUp.Instance.View.rewardsContainer.Children.Count);
        Assert.Equal(pieces + count, Pieces);

        Rig.Restart();
        Assert.Equal((balance - price, pieces + count), (Balance(currency), Pieces));
        // The profile begins without pulls, so the sum over the banners equals the pieces drawn.
        Assert.Equal(count, Rig.Find<GachaSystem>().pulls.Values.Sum());
    }

    [Theory]
    [InlineData("Unique Supplies/Pull x10", true)]
    [InlineData("Grunt Chest/Open", false)]
    public void APullIsWatchedOrSkippedAndItsPiecesAreThenInTheInventory(string button, bool watch)
    {
        OpenShop();
        // New pieces are told apart by instance id, because a pull may bring a kind that is
        // already owned.
        var owned = GearsManager.Instance.playerGears.Select(piece => piece.itemInstanceId).ToHashSet();
        var lootBox = Rig.Find<LootBoxController>();
        Rig.Tap(button);
        Rig.WaitUntil(() => lootBox.IsShown);
        List<string> revealed = [];
        // Each pass reveals one piece, and the tap after it brings the next chest or closes the
        // box. When the pull is skipped the loop does not run.
        while (watch && lootBox.IsShown)
        {
            // The player may tap at once: beside the rattling chest that does nothing, on it, it opens the chest.
            Rig.Tap(lootBox.View.TapArea);
            Assert.False(lootBox.isOpened);
            Rig.Tap(lootBox.View.ChestTap);
            Assert.True(lootBox.isOpened);
            Rig.WaitUntil(() => Rig.Sees("-- Click To Continue --"));
            revealed.Add(string.Join(" ", lootBox.View.Texts.FindAllInChildren<Label>().Select(label => label.Text)));
            Rig.Tap(lootBox.View.TapArea);
        }

        if (!watch)
        {
            Rig.Tap("Loot Box/Skip");
        }

        Rig.WaitUntil(() => Rig.Sees("NEW GEAR"));
        var pulled = GearsManager.Instance.playerGears.Where(piece => !owned.Contains(piece.itemInstanceId)).ToList();
        Assert.Equal(watch ? 10 : 1, pulled.Count);
        Assert.Equal(pulled.Count, ChestBoxGearsPopUp.Instance.View.rewardsContainer.Children.Count);
        Assert.Equal(watch ? pulled.Count : 0, revealed.Count);
        // The text shown for each reveal must name a piece that was really received.
        Assert.All(revealed, text => Assert.Contains(pulled, piece => text.Contains(piece.FormattedItemName)));

        Rig.TapThroughRewards();
        Rig.Tap("Gear Tab");
        Assert.All(pulled, piece => Assert.True(PlayerEquipment.Instance.GearInstanceList[piece].Node.Active));
        Rig.TapPiece(pulled[^1]);
        Assert.True(Rig.Sees(pulled[^1].FormattedItemName));
    }

    /// <summary>
    /// Fails the first call of a double tap, then the second, and so on until none is left to fail. Until then nothing
    /// may change, and the shop must take input again each time.
    /// </summary>
    [Theory]
    [InlineData("", "Gold 2 Hr", "GD", null, 0)]
    [InlineData("", "Pocket Gems", "GM", 2, 0)]
    [InlineData("", "Loose Change", "GD", 30, 0)]
    [InlineData("", "Chapter 3 Pack", "GM", 125, 0)]
    [InlineData("", "Pouch of Gems", "GM", 160, 0)]
    [InlineData("Silver Key", "Purchase/Buy", "GM", -80, 0)]
    [InlineData("Blueprints", "Purchase/Buy", "GD", -2500, 0)]
    [InlineData("", "Grunt Chest/Open", "SK", -1, 1)]
    [InlineData("", "SpecOps Drop/Watch", "GK", 0, 1)]
    [InlineData("", "Grunt Chest/Watch", "SK", 0, 1)]
    [InlineData("", "Starforged/Pull x10", "GM", -2700, 10)]
    public void EachClaimAndPurchaseIsMadeOnceOrNotAtAll(
        string opener, string button, string currency, int? change, int count)
    {
        OpenShop();
        var (balance, pieces) = (Balance(currency), Pieces);
        // The gold pack's amount is not fixed in the row, so it is read from the card.
        change ??= int.Parse(TextsOf(button).First());
        var (shop, refused) = (Rig.Find<ShopsManager>().shopGroup, 0);
        // Round n fails the n-th call. The loop ends once a purchase goes through, or once it
        // makes fewer than n calls, so that nothing was left to fail.
        for (var (call, fired) = (1, true); fired && (Balance(currency), Pieces) == (balance, pieces); call++)
        {
            Assert.InRange(call, 1, 12);
            Rig.WaitUntil(() => shop.Interactable);
            if (opener != "")
            {
                Rig.Tap(opener);
            }

            // A copy for the lambda to count down, so that the round number itself is not changed.
            var left = call;
            fired = false;
            // Pings come at their own times, so they are passed over before counting. In round 2
            // the first call lowers left to 1 and passes; the second lowers it to 0, sets fired
            // and fails.
            Rig.Session.Services.Faults.FailWhen(made => made.Name != "Ping" && --left == 0 && (fired = true));
            Rig.TapTwiceInOneFrame(button);
            Rig.Wait(1.5f);
            if ((Balance(currency), Pieces) == (balance, pieces))
            {
                // A call that failed has taken all back, and the player has been told.
                Assert.True(!fired || Rig.CanTap("Error/Close"));
                Assert.Null(Rig.OpenRewards);
                refused++;
            }

            Recover();
        }

        Rig.Session.Services.Faults.Clear();
        Rig.DismissRewards();
        // At least one round must have been refused, otherwise no failure was tested.
        Assert.InRange(refused, 1, 11);
        Assert.Equal((balance + change, pieces + count), (Balance(currency), Pieces));
        Rig.WaitUntil(() => Rig.CanTap("To Gold"));

        Rig.Restart();
        // The same numbers after a restart show that the result was stored, not just displayed.
        Assert.Equal((balance + change, pieces + count), (Balance(currency), Pieces));
    }

    [Fact]
    public void WhicheverCallFailsThePlayerHasTheGoodsOrThePrice()
    {
        OpenShop();
        var (pieces, refused) = (Pieces, 0);
        // Two banners have a button of this name. The first costs 2500 and counts under
        // UniquePullKey, as the sums below rely on.
        var button = Search.All<Button>().First(control => control.Node.Name == "Pull x1");
        Rig.ScrollIntoView(button.Node);
        Rig.Wait(1f);
        for (var call = 1; call <= 8; call++)
        {
            Rig.Session.Services.Faults.FailNth(call);
            Rig.Tap(button);
            Recover();
            // The loot box opens just when the pull succeeded, so its Skip button tells the two
            // outcomes apart.
            if (Rig.CanTap("Loot Box/Skip"))
            {
                Rig.TapThroughRewards();
            }
            else
            {
                refused++;
            }

            Rig.WaitUntil(() => Rig.CanTap(button));
        }

        Assert.InRange(refused, 3, 7);
        Rig.Restart();
        // With 3 of 8 refused, five pulls cost 12500 gems and leave five pieces. Eight pulls would
        // cost 20000, which the profile can pay.
        Assert.Equal((22800 - 2500 * (8 - refused), pieces + 8 - refused), (Balance("GM"), Pieces));
        Assert.Equal(8 - refused, Rig.Find<GachaSystem>().pulls[GachaSystem.UniquePullKey]);
    }

    [Theory]
    [InlineData("Starforged/Pull x1")]
    [InlineData("Unique Supplies/Pull x1")]
    public void APullKilledAtAnyFrameLeavesThePriceThePiecesAndTheBannersCountTogether(string button)
    {
        // Each round kills the game one frame later than the last, to hit the moments before,
        // during and after the purchase is stored.
        for (var frames = 0; frames < 8; frames++)
        {
            OpenShop();
            var (gems, pieces, pulls) = (Balance("GM"), Pieces, Rig.Find<GachaSystem>().pulls.Values.Sum());
            Rig.DoubleTap(button);
            Rig.Step(frames);
            Rig.Restart(quit: false);
            var (paid, got) = (gems - Balance("GM"), Pieces - pieces);
            var counted = Rig.Find<GachaSystem>().pulls.Values.Sum() - pulls;
            // Either nothing happened or all of it did: one piece, one pull counted and a price
            // paid. Any mixture fails, and the message gives the frame.
            Assert.True(
                (got, counted, paid > 0) is (0, 0, false) or (1, 1, true),
                $"killed after {frames} frames: {paid} gems paid, {got} pieces got, {counted} pulls counted");
        }
    }

    // After a ten-pull 300 of the 22800 gems are left, so another lacks 22500 - 300 = 22200. In
    // the second row a single pull takes those 300 too, and the full 280 for the key are missing.
    // The sign > separates purchases made in turn.
    [Theory]
    [InlineData("Unique Supplies/Pull x10", "", "Unique Supplies/Pull x10", "22200 more Gems", "Handful of Gems")]
    [InlineData("Unique Supplies/Pull x10>Starforged/Pull x1", "Gold Key", "Purchase/Buy", "280 more Gems", "Pouch of Gems")]
    [InlineData("Grunt Chest/Open", "", "Grunt Chest/Open", "1 more Silver Key", "Silver Key")]
    public void AShortageOpensTheDialogAndSendsNothing(
        string spend, string opener, string button, string shortage, string offer)
    {
        OpenShop();
        foreach (var purchase in spend.Split('>'))
        {
            Claim(purchase);
            Rig.Wait(2f);
        }

        if (opener != "")
        {
            Rig.Tap(opener);
        }

        List<string> sent = [];
        // The predicate is used to listen: it notes each call's name and returns false, so no call
        // fails.
        Rig.Session.Services.Faults.FailWhen(call =>
        {
            sent.Add(call.Name);
            return false;
        });
        Rig.Tap(button);
        Assert.True(Rig.Sees("You need " + shortage));
        Rig.Tap("Insufficient/Go");
        Rig.WaitUntil(() => Rig.CanTap(offer));
        Assert.DoesNotContain(sent, call => call != "Ping");
    }

    [Fact]
    public void AJumpReachesItsSectionThoughOneAboveGrowsOnTheWay()
    {
        OpenShop();
        var scroll = Search.First<ShopsManager>()!.shopScrollRect;
        var sections = scroll.Content.Node.Children[0];
        Rig.Tap("To Chests");
        Rig.Step(3);

        // As a chapter's pack does when it arrives while the page glides.
        sections.AddChild(Ui.Box().Height(600)).SiblingIndex = 0;
        Rig.Wait(1.5f);

        var chests = scroll.Content.Node.Tree().First(node => node.Name == "Chests").Get<Box>();
        // The distance from the content's top edge to that of the section is the offset that puts
        // the section at the top.
        Assert.Equal(scroll.Content.ScreenRect.Max.Y - chests.ScreenRect.Max.Y, scroll.Offset, 1f);
    }

    [Fact]
    public void AMissingKeyLeadsToTheOfferThatSellsIt()
    {
        var keys = PlayerStats.Currencies.GetCurrency(CurrencyType.GK);
        // Taking away whatever is held leaves no key, whatever the profile gave.
        PlayerCurrencyManager.AdjustMultipleCurrencies(new() { ["GK"] = -keys });
        OpenShop();
        // The page is moved to the chests first, so that Go has to bring it back to the offers.
        Rig.Tap("To Chests");
        Rig.Wait(1f);
        Rig.Tap("SpecOps Drop/Open");
        Rig.Tap("Insufficient/Go");
        Rig.Wait(1f);
        Assert.True(Rig.CanTap("Pocket Gems"));
    }

    [Fact]
    public void ACountOfPullsStoredBeforeABannerExistedCountsThatBannerFromNothing()
    {
        // Just one banner is in the stored text. The others must be filled in with 0, and the
        // known 4 must be kept and become 5.
        Rig.Store("Pulls", """{"NormalPullKey":4}""");
        Rig.Restart();
        OpenShop();
        var owned = GearsManager.Instance.playerGears.Select(piece => piece.itemInstanceId).ToHashSet();
        Claim("Grunt Chest/Open");

        // The fifth pull on that banner is all but sure to be uncommon.
        var piece = Assert.Single(GearsManager.Instance.playerGears, piece => !owned.Contains(piece.itemInstanceId));
        Assert.Equal(Rarity.Uncommon, piece.rarity);
        Rig.Restart();
        Assert.Equal(
            new Dictionary<string, int>
            {
                [GachaSystem.NormalPullKey] = 5,
                [GachaSystem.UniquePullKey] = 0,
                [GachaSystem.UniqueGearEventPullKey] = 0,
                [GachaSystem.SpecOpsPullKey] = 0,
            },
            Rig.Find<GachaSystem>().pulls);
    }

    [Fact]
    public void AnEndedBannerClosesAndOneWithoutAnEndStaysOpen()
    {
        OpenShop();
        Rig.Tap("To Banners");
        Rig.Wait(1f);
        Assert.Contains(Rig.Texts, text => Regex.IsMatch(text, @"^\d{4}d \d\dh \d\dm \d\ds$"));

        // This lands 26 hours before the banner's end. After the wait a little less is left, which
        // reads 1d 01h 59m.
        Rig.SkipTime(new DateTime(2049, 12, 30, 22, 0, 0) - Time.UtcNow);
        Rig.Wait(1f);
        Assert.True(Rig.Sees("1d 01h 59m"));

        Rig.SkipTime(TimeSpan.FromDays(2));
        Rig.Wait(1f);
        Assert.True(Rig.Sees("00h 00m 00s"));
        // The banner without an end must not be closed along with the ended one.
        Assert.Equal((false, true), (Rig.CanTap("Starforged/Pull x1"), Rig.CanTap("Unique Supplies/Pull x1")));
    }

    // 3723 seconds are 3600 + 120 + 3. Fractions are cut off, not rounded, and a full day stays 24
    // hours instead of starting again from 0.
    [Theory]
    [InlineData(3723.0, "01h 02m 03s")]
    [InlineData(59.5, "00h 00m 59s")]
    [InlineData(86400.0, "24h 00m 00s")]
    public void ACooldownLabelReadsTheWholeHoursMinutesAndSecondsLeft(double seconds, string shown) =>
        Assert.Equal(shown, CooldownTimerUI.Format(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void AChestsAdvertisementShowsWhenItIsBack()
    {
        OpenShop();
        Claim("Grunt Chest/Watch");
        Rig.Wait(1f);
        Assert.Contains(TextsOf("Grunt Chest"), text => text.StartsWith("23h 59m", StringComparison.Ordinal));
        Assert.False(Rig.CanTap("Grunt Chest/Watch"));
    }

    [Fact]
    public void TheGiftPaysOnceADayAndSurvivesAFailedGrant()
    {
        var gift = Rig.Find<FloatingRewards>().Node.Children[0];
        var log = Rig.RecordLog();
        Rig.Session.Services.Faults.Fail("AdjustMultipleCurrencies");
        Rig.Tap("Gift");
        Recover();
        Assert.Contains(log, line => line.Text == "Error adjusting currencies.");
        // The gift floats about, so after a long wait it must still be on the screen, ready for
        // another try.
        Rig.Wait(40f);
        Assert.True(Screen.Bounds.Contains(gift.Position));

        Claim("Gift");
        Assert.False(gift.Active);
        Rig.SkipTime(TimeSpan.FromDays(1));
        Rig.WaitUntil(() => gift.Active);
    }

    // The code must be the exact name of a CurrencyType; Enum.Parse throws on an unknown one.
    private static int Balance(string code) => PlayerStats.Currencies.GetCurrency(Enum.Parse<CurrencyType>(code));

    // A card that is not found gives an empty sequence, so a check for a text fails instead of
    // throwing on null.
    private static IEnumerable<string> TextsOf(string card) =>
        Search.ByName(card)?.FindAllInChildren<Label>().Select(label => label.Text) ?? [];

    private void OpenShop()
    {
        Rig.Tap("Shop Tab");
        Rig.Wait(0.3f);
    }

    // Tapping twice is deliberate: each use also checks that an impatient second tap neither pays
    // nor charges again.
    private void Claim(string button)
    {
        Rig.DoubleTap(button);
        Rig.TapThroughRewards();
    }

    private void Recover()
    {
        // The wait comes first, so that the planned failure can strike and be reported before the
        // faults are cleared.
        Rig.Wait(1.5f);
        Rig.Session.Services.Faults.Clear();
        ErrorPanel.Hide();
    }
}
