namespace Ringhold.Game;

/// <summary>The login calendar: two rows, each with one reward a login day. The server counts the days.</summary>
public sealed class DailyLoginManager : SceneSingleton<DailyLoginManager>
{
    public const int DaysPerRow = 7;

    private const float SecondsAfterLogin = 2f;

    private readonly SavedRecord<ClaimData> simpleClaimData = new("claimedDaysString");
    private readonly SavedRecord<ClaimData> serverLaunchClaimData = new("claimedDaysOnServerLaunchString");
    private readonly Claim claim = new();
    private readonly Claim newDay = new();

    /// <summary>The day for which the server has answered; none while it is being asked.</summary>
    private DateTime? checkedDay;

    /// <summary>0 on the first day after a missed one.</summary>
    public static int ConsecutiveLogInDays { get; private set; }

    /// <summary>The last check found a new login day.</summary>
    public static bool IsWorthy { get; private set; }

    public static int TotalLogInDays { get; private set; }

    public DailyLoginUI? simpleDailyLoginUI { get; init; }

    public DailyLoginUI? serverLaunchDailyLoginUI { get; init; }

    public required AbstractMilestoneManager dailyLoginMileStoneManager { get; init; }

    public bool HasClaimable => CanClaimToday(true) || CanClaimToday(false) || dailyLoginMileStoneManager.HasClaimable;

    public void OnLogin() => After(SecondsAfterLogin, GetLoginDays);

    public bool CanClaimToday(bool isSimpleDailyLogin) =>
        checkedDay is not null && RecordOf(isSimpleDailyLogin).Value is { hasClaimedToday: false };

    /// <summary>Pays a row's next day, unless one of its days has been claimed today.</summary>
    public void ClaimReward(int day, bool isSimpleDailyLogin, Payout reward)
    {
        var record = RecordOf(isSimpleDailyLogin);
        if (CanClaimToday(isSimpleDailyLogin) && record.Value.CanClaimForToday(day))
        {
            claim.Pay(
                reward,
                mark: () => record.Change(row => row.ClaimForToday(day)),
                onPaid: () =>
                {
                    Log.Info("SUCCESS !!!!!");
                    SetupUI();
                },
                onFailed: _ => Log.Error("FAAAIIILLLEEEEED !!!!!"));
        }
    }

    public void SetupUI()
    {
        simpleDailyLoginUI?.SetupUI(simpleClaimData.Value);
        serverLaunchDailyLoginUI?.SetupUI(serverLaunchClaimData.Value);
    }

    // A game that is left open overnight gets its new day too. So does one whose clock is put back from a day ahead,
    // or it would wait for that day; the server tells whether the day is a new one.
    protected override void OnUpdate()
    {
        if (checkedDay is { } day && Time.UtcNow.Date != day && !claim.IsPending)
        {
            CheckDay();
        }
    }

    /// <summary>
    /// A row that knows its login day goes by it, since the server calls a day new only once. One ahead of the count
    /// was turned before the server's count started afresh, as it does for a count that cannot be read, and turns
    /// with the server's next new day.
    /// </summary>
    private static bool IsBehind(ClaimData row) => row.loginDay is { } day
        ? day < TotalLogInDays || (day > TotalLogInDays && IsWorthy)
        : IsWorthy;

    private static ClaimData ForNewDay(ClaimData row)
    {
        if (!IsBehind(row))
        {
            return row;
        }

        var isStartingOver = ConsecutiveLogInDays == 0 || row.claimedDays.Count >= DaysPerRow;
        return new ClaimData { claimedDays = isStartingOver ? [] : row.claimedDays, loginDay = TotalLogInDays };
    }

    private SavedRecord<ClaimData> RecordOf(bool isSimple) => isSimple ? simpleClaimData : serverLaunchClaimData;

    private void GetLoginDays() => InitializeOnLogin(CheckDay);

    private void InitializeOnLogin(Action action) => simpleClaimData.Load(() => serverLaunchClaimData.Load(action));

    private void CheckDay()
    {
        var day = Time.UtcNow.Date;
        checkedDay = null;
        ServerFunctionHandler.instance.CheckDailyReward((consecutiveDays, totalDays, isWorthy) =>
        {
            ConsecutiveLogInDays = consecutiveDays;
            TotalLogInDays = totalDays;
            IsWorthy = isWorthy;
            dailyLoginMileStoneManager.LoadMilestonesData();
            TakeNewDay(day);
        });
    }

    /// <summary>Both rows and the count of logins turn to the new day together, or are tried again.</summary>
    private void TakeNewDay(DateTime day) => Retry.Send(retry =>
    {
        if (!IsBehind(simpleClaimData.Value) && !IsBehind(serverLaunchClaimData.Value))
        {
            checkedDay = day;
            SetupUI();
            return;
        }

        newDay.Run(
            () =>
            {
                simpleClaimData.Replace(ForNewDay);
                serverLaunchClaimData.Replace(ForNewDay);
                AllAchievementsSystem.CountDailyAndWeekly("Login");
            },
            () => TakeNewDay(day),
            _ => retry.Failed());
    });
}
