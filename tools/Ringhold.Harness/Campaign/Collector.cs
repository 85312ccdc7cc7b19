namespace Ringhold.Harness;

/// <summary>
/// Goes round the menu, takes what the game gives away, and spends keys and gems on gear. It takes each of the shop's
/// offers once a round at most, and never the gem packs, which are free without limit.
/// </summary>
internal sealed class Collector(Rig rig, Bot bot)
{
    private const string Banner = "Unique Supplies";

    private static readonly string[] Chests = ["Grunt Chest", "SpecOps Drop"];

    public void CollectEverything()
    {
        bot.ClearMenu();
        Tap("Battle Tab");
        ClaimStars();
        Visit("Mail", "Close");
        Visit("Passes", "Close");
        Visit("Login", "Back", "Every Day", "Launch Gifts");
        if (AFKManager.CheckForClearingChapter1())
        {
            Visit("Idle", "Close");
        }

        Shop();
        Tap("Battle Tab");
        Visit("Growth", "Back");
        Visit("Missions", "Back", "Daily", "Weekly", "Career");
    }

    private static bool IsClaim(Control control) => control.Node.Name is "Claim" or "Bonus" or "Free" or "Paid"
        || control.Node.Name.StartsWith("Day ", StringComparison.Ordinal)
        || control.Node.Name.StartsWith("Milestone ", StringComparison.Ordinal);

    private void ClaimStars()
    {
        var chapters = Enumerable.Range(1, MapConfig.LastChapter);
        foreach (var chapter in chapters.Where(ChapterStarRewardManager.Instance.CanClaimStarRewardForChapter))
        {
            Patiently(() => bot.Open("Battle/Chapters"));
            Tap($"Chapter {chapter}");
            Tap("Stars/Claim");
            rig.DismissRewards();
            Tap("Close");
            Tap("Back");
        }
    }

    /// <summary>Opens a screen of the menu and claims what is on offer, on its first tab and on the others.</summary>
    private void Visit(string entry, string exit, params string[] tabs)
    {
        HashSet<Control> outside = [.. rig.Controls];
        Patiently(() => bot.Open(entry));
        ClaimAll(outside);

        // The tab that is open cannot be tapped.
        foreach (var tab in tabs.Where(rig.CanTap))
        {
            Tap(tab);
            ClaimAll(outside);
        }

        Tap(exit);
        rig.DismissRewards();

        // The rewards of a level that the last claim reached can come in front a moment late and take the tap on
        // their own close button, which leaves the screen open behind them.
        if (rig.Controls.Any(control => control.AcceptsInput && control.Node.Name == exit && !outside.Contains(control)))
        {
            Tap(exit);
            rig.DismissRewards();
        }
    }

    private void ClaimAll(HashSet<Control> outside)
    {
        const int MostClaims = 200;
        rig.DismissRewards();
        for (var claims = 0; rig.Controls.FirstOrDefault(IsOnOffer) is { } claim; claims++)
        {
            if (claims == MostClaims)
            {
                throw new StuckException($"\"{claim.Node}\" can be claimed without end.");
            }

            Take(claim);
        }

        bool IsOnOffer(Control control) => control.AcceptsInput && IsClaim(control) && !outside.Contains(control);
    }

    private void Shop()
    {
        Tap("Shop Tab");
        rig.DismissRewards();
        while (rig.Controls.LastOrDefault(control => control.Node.Find<ChapterProductUI>() is not null) is { } pack)
        {
            Take(pack);
        }

        foreach (var offer in rig.Controls.Where(IsFreeOffer).ToList())
        {
            Take(offer);
        }

        foreach (var chest in Chests)
        {
            if (CooldownManager.CanPerformAction(chest + "Ad"))
            {
                Take($"{chest}/Watch");
            }
        }

        SpendAll(CurrencyType.SK, 1, $"{Chests[0]}/Open");
        SpendAll(CurrencyType.GK, 1, $"{Chests[1]}/Open");
        SpendAll(CurrencyType.GM, PullPrice, $"{Banner}/Pull x1");
    }

    private static int PullPrice =>
        (int)Content.Load<BannerProductSO>("shop/banners/unique-supplies").bannerProductInGame.price;

    /// <summary>
    /// Its button says so. That of a gem pack says "TAKE", and a priced card's note that tells when it is free again
    /// is no offer.
    /// </summary>
    private static bool IsFreeOffer(Control card) => card.AcceptsInput
        && card.Node.Find<ProductUI>() is DailyProductUI or CurrencyProductUI
        && card.Node.FindAllInChildren<Label>().Any(label =>
            label.PlainText.StartsWith("Free", StringComparison.OrdinalIgnoreCase)
            && !label.PlainText.StartsWith("Free in ", StringComparison.Ordinal));

    private void SpendAll(CurrencyType currency, int price, string button)
    {
        for (var left = PlayerStats.Currencies.GetCurrency(currency) / price; left > 0; left--)
        {
            Take(button);
        }
    }

    private void Tap(string button) => Patiently(() => rig.Tap(button));

    private void Tap(Control button) => Patiently(() => rig.Tap(button));

    /// <summary>
    /// Does it, or once more after tapping through the rewards of a level that the last claim reached: they show a
    /// moment after the claim's own, and may have come in front of what it wanted to tap.
    /// </summary>
    private void Patiently(Action act)
    {
        try
        {
            act();
        }
        catch (StuckException) when (rig.OpenRewards is not null)
        {
            rig.DismissRewards();
            act();
        }
    }

    private void Take(string button)
    {
        Tap(button);
        rig.DismissRewards();
    }

    private void Take(Control button)
    {
        Tap(button);
        rig.DismissRewards();
    }
}
