namespace Ringhold.Game;

/// <summary>Rolls and pays what a campaign run has earned.</summary>
public sealed class ChaptersRewardManager : SceneSingleton<ChaptersRewardManager>
{
    /// <summary>The share of a win's gold and experience that a run earns, by its stars.</summary>
    private static readonly float[] ShareByStars = [0f, 0.3f, 0.8f, 1f];

    public bool readLocal { get; init; }

    /// <summary>The local table, until the backend's has been read. The training's rewards use it as well.</summary>
    public List<ChapterRewards> ChapterRewardsList { get; private set; } =
        Content.Load<List<ChapterRewards>>($"tables/{ChapterRewards.Key}");

    public static Dictionary<string, int> CombineRewards(IEnumerable<KeyValuePair<string, int>> rewards) =>
        new(rewards.AggregateBy(entry => entry.Key, 0, (sum, entry) => sum + entry.Value));

    /// <summary>Whether a run earns rewards and stars. The first battle does not.</summary>
    public static bool Counts(int chapterNumber) =>
        TutorialTriggerCheck.IsDone(TutorialFlags.Battle) && CheckChapter(chapterNumber);

    public void OnLogin() => TitleDataFetcher.ReadTable<List<ChapterRewards>>(
        ChapterRewards.Key, readLocal, rows => ChapterRewardsList = rows);

    /// <summary>Pays a run and shows the reward on the reward panel.</summary>
    public void OnChapterOver(float timeSurvivedInSeconds, int chapterNumber, bool didComplete) =>
        Pay(timeSurvivedInSeconds, chapterNumber, didComplete, paid => RewardsPopUpManager.Instance.Show(paid));

    /// <summary>Pays a run and shows the reward on the end screen.</summary>
    /// <returns>The currencies sent for, or null if the run earned nothing.</returns>
    public Dictionary<string, int>? OnChapterOverReturnDict(
        float timeSurvivedInSeconds, int chapterNumber, bool didComplete) =>
        Pay(timeSurvivedInSeconds, chapterNumber, didComplete, RewardsPopUpManager.Instance.ShowRewardsWinLoseScreen);

    /// <summary>A loss earns only a share of the gold and experience, and nothing before two minutes.</summary>
    public Reward CalculateRewardsStats(float timeSurvived, float chapterNumber, bool completedCampaign)
    {
        var row = RowOf((int)chapterNumber);
        var share = ShareByStars[ChapterStarRewardManager.CalculateStarsEarned(timeSurvived, completedCampaign)];
        var reward = new Reward
        {
            XP = Maths.RoundToInt(Draw(row.XP_MIN, row.XP_MAX) * share),
            Gold = Maths.RoundToInt(Draw(row.Gold_MIN, row.Gold_MAX) * share),
        };
        return completedCampaign
            ? reward with { Blueprint = row.RB, CommonEqp = row.Com, UncommonEqp = row.Unc, RareEqp = row.Rare }
            : reward;
    }

    /// <summary>What the stars that are earned but not claimed pay.</summary>
    public Reward GetChapterStarRewards(int chapterNumber, int stars, int alreadyClaimedStars)
    {
        CheckChapter(chapterNumber);
        var row = RowOf(chapterNumber);
        (CurrencyType Currency, int Amount)[] prizes =
            [(CurrencyType.GD, row._1_star), (CurrencyType.GM, row._2_star), (CurrencyType.RB, row._3_star)];
        return new Reward
        {
            StarCurrenciesDict = prizes.Take(stars).Skip(alreadyClaimedStars)
                .ToDictionary(prize => $"{prize.Currency}", prize => prize.Amount),
        };
    }

    /// <summary>Pieces of different kinds, from the whole catalogue.</summary>
    public static List<GearInstance> RewardEquipment(Reward reward)
    {
        List<GearItem> kinds = [.. GearCatalogue.All];
        Rarity[] rarities =
        [
            .. Enumerable.Repeat(Rarity.Common, reward.CommonEqp),
            .. Enumerable.Repeat(Rarity.Uncommon, reward.UncommonEqp),
            .. Enumerable.Repeat(Rarity.Rare, reward.RareEqp),
        ];
        return [.. rarities.Take(kinds.Count).Select(rarity => DrawPiece(rarity, kinds))];
    }

    private static bool CheckChapter(int chapterNumber)
    {
        if (chapterNumber < 1)
        {
            Log.Warning("Less than Minimum Chapter Number Added. Chapters start from 1 ");
        }

        return chapterNumber >= 1;
    }

    private static int Draw(int least, int limit) => limit > least ? Rng.Game.Next(least, limit) : least;

    private static GearInstance DrawPiece(Rarity rarity, List<GearItem> kinds)
    {
        var kind = Utils.GetRandomItem(kinds, Rng.Game);
        return new GearInstance(rarity, kind.itemId, 1, kind);
    }

    /// <summary>Row <paramref name="index"/>, counted from 0, or the nearest row that the table has.</summary>
    public ChapterRewards Row(int index) => ChapterRewardsList[Math.Clamp(index, 0, ChapterRewardsList.Count - 1)];

    private ChapterRewards RowOf(int chapter) => Row(chapter - 1);

    private Dictionary<string, int>? Pay(float seconds, int chapter, bool completed, Action<List<PreRewardPopUp>> show)
    {
        if (!Counts(chapter))
        {
            return null;
        }

        var reward = CalculateRewardsStats(seconds, chapter, completed);
        int[] amounts =
            [reward.XP, reward.Gold, reward.Blueprint, reward.CommonEqp, reward.UncommonEqp, reward.RareEqp];
        Log.Info($"Rewards : {string.Join(' ', amounts)}");
        if (!amounts.Any(amount => amount > 0))
        {
            return null;
        }

        var currencies = CombineRewards(
        [
            new(nameof(CurrencyType.GD), reward.Gold),
            new(nameof(CurrencyType.XP), reward.XP),
            .. reward.Blueprint > 0 ? PlayerCurrencyManager.GetRandomBlueprint(reward.Blueprint) : [],
        ]);
        Grant(RewardEquipment(reward), currencies, show);
        return currencies;
    }

    /// <summary>
    /// The two grants stand or fall apart. Replies come in order, so the second shows both. What fails is sent again
    /// until it is paid, unseen: a run's earnings are never lost to a backend that could not be reached. What the
    /// backend refuses, such as gear for an inventory that has no id left, is not sent again.
    /// </summary>
    private static void Grant(
        List<GearInstance> gear, Dictionary<string, int> currencies, Action<List<PreRewardPopUp>> show)
    {
        List<PreRewardPopUp> paid = [];
        PayGear(gear, () => paid.AddRange(gear.Select(PreRewardPopUp.Of)));
        PayCurrencies(
            currencies,
            () => show([.. paid, .. PreRewardPopUp.Of(currencies)]),
            () =>
            {
                if (paid.Count > 0)
                {
                    show(paid);
                }
            });
    }

    private static void PayGear(List<GearInstance> gear, Action onPaid)
    {
        var isFirstTry = true;
        Retry.Send(retry =>
        {
            GearsManager.Instance.GrantGearInstances(
                gear,
                () =>
                {
                    if (isFirstTry)
                    {
                        onPaid();
                    }

                    GearsManager.Instance.GetPlayerInventory();
                    Log.Info("Equipment Rewards Given");
                },
                error =>
                {
                    isFirstTry = false;
                    retry.Failed(error);
                });
        });
    }

    private static void PayCurrencies(Dictionary<string, int> currencies, Action onPaid, Action onFailed)
    {
        var isFirstTry = true;
        Retry.Send(retry => Transaction.Attempt(
            () => PlayerCurrencyManager.AdjustMultipleCurrencies(new(currencies)),
            isFirstTry ? onPaid : () => Log.Info("Rewards given at a later try"),
            error =>
            {
                Log.Error($"Error adjusting currencies: {error.Message}");
                if (isFirstTry)
                {
                    onFailed();
                }

                isFirstTry = false;
                retry.Failed(error);
            }));
    }

    public sealed record Reward
    {
        public int XP { get; init; }

        public int Gold { get; init; }

        public int Blueprint { get; init; }

        public int CommonEqp { get; init; }

        public int UncommonEqp { get; init; }

        public int RareEqp { get; init; }

        public Dictionary<string, int> StarCurrenciesDict { get; init; } = [];
    }
}
