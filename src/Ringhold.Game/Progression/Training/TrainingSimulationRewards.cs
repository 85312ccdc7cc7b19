namespace Ringhold.Game;

/// <summary>Pays a training run by its waves, with a large bonus the first time that a stage pays.</summary>
public sealed class TrainingSimulationRewards
{
    public const int BonusGems = 300;
    public const int BonusGoldenBlueprints = 1;

    private readonly SavedRecord<List<int>> paidStages = new("TrainingFirstClears");

    public Signal Changed => paidStages.Changed;

    public static float AdjustRewardsBasedOnWaveCleared(int waveCleared) => waveCleared switch
    {
        >= 15 => 5f,
        >= 10 => 3f,
        >= 5 => 1f,
        _ => 0f,
    };

    /// <summary>Reads which stages have paid their bonus. The table is the campaign's, which reads it.</summary>
    public void OnLogin() => paidStages.Load();

    public bool IsFirstClear(int stage) => !paidStages.Value.Contains(stage);

    public ChaptersRewardManager.Reward CalculateRewardsStats(int waveCleared, int stage, bool firstCompleteClear)
    {
        // A stage takes the row of its own number, which is that of the next chapter.
        var row = ChaptersRewardManager.Instance.Row(stage);
        var times = firstCompleteClear ? AdjustRewardsBasedOnWaveCleared(waveCleared) + 1f : waveCleared * 0.01f;
        int Scaled(int amount) => (int)(MathF.Max(times, 0f) * amount);
        return new ChaptersRewardManager.Reward
        {
            XP = Scaled(Rng.Range(row.XP_MIN, row.XP_MAX)),
            Gold = Scaled(Rng.Range(row.Gold_MIN, row.Gold_MAX)),
            Blueprint = Scaled(row.RB),
            CommonEqp = Scaled(row.Com),
            UncommonEqp = Scaled(row.Unc),
            RareEqp = Scaled(row.Rare),
        };
    }

    public void OnWavesOver(int waveCleared, int stage)
    {
        if (waveCleared > 0)
        {
            var isRetry = false;
            paidStages.WhenLoaded(() => Retry.Send(retry =>
            {
                Pay(waveCleared, stage, isRetry, retry);
                isRetry = true;
            }));
        }
    }

    /// <summary>
    /// The bonus and its mark are one transaction: after a failure the stage still has its bonus. A failed payment is
    /// sent again, drawn anew, until it is paid; only the first try shows what it pays.
    /// </summary>
    private void Pay(int waveCleared, int stage, bool isRetry, Retry retry)
    {
        var payout = new Payout();
        List<GearInstance> gear = [];
        Transaction.Attempt(
            () =>
            {
                var isFirst = IsFirstClear(stage);
                var reward = CalculateRewardsStats(waveCleared, stage, isFirst);
                payout.Add(CurrencyType.GD, reward.Gold).Add(CurrencyType.XP, reward.XP);
                if (isFirst)
                {
                    payout.Add(CurrencyType.RB, reward.Blueprint).Add(CurrencyType.GM, BonusGems)
                        .Add(CurrencyType.GB, BonusGoldenBlueprints);
                    gear = ChaptersRewardManager.RewardEquipment(reward);
                    GearsManager.Instance.GrantGearInstances(gear);
                    paidStages.Change(stages => stages.Add(stage));
                }

                payout.Grant();
            },
            () => Show(gear, payout, isRetry),
            error =>
            {
                Log.Error("Error adjusting currencies: " + error.Message);
                retry.Failed(error);
            });
    }

    private static void Show(List<GearInstance> gear, Payout payout, bool isRetry)
    {
        if (gear.Count > 0)
        {
            GearsManager.Instance.GetPlayerInventory();
            Log.Info("Equipment Rewards Given");
        }

        if (isRetry)
        {
            return;
        }

        RewardsPopUpManager.Instance.Show([.. gear.Select(PreRewardPopUp.Of), .. PreRewardPopUp.Of(payout.Amounts)]);
    }
}
