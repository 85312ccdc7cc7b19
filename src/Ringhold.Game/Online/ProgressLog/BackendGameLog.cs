namespace Ringhold.Game;

/// <summary>
/// The progress record on the second backend: a log of all reports, a row with each figure's latest value, and a row
/// for each chapter. Its calls block, so reports are never made every frame. Failures are ignored.
/// </summary>
public sealed class BackendGameLog
{
    public const string ProgressLog = "Game Progress";
    public const string PlayerTable = "USER_DATA";
    public const string AttemptsTable = "STAGE_ATTEMPTS";

    private readonly RowParam equipmentAchievementParam = new();

    public static BackendGameLog Instance { get; } = new();

    private static LogServer Server => Online.Services.LogServer;

    public void UpdateAchievement(string achievement, int value) => Report(new RowParam().Set(achievement, value));

    public void UpdateAchievement(string name, bool value) => UpdateAchievement(name, value ? 1 : 0);

    public void IncrementAchievement(string achievement, int value) =>
        Report(new RowParam().Increase(achievement, value));

    /// <summary>Adds a gear level to the batch that <see cref="UpdateEquipmentAchievement"/> sends.</summary>
    public void AddEquipmentAchievement(string key, int value)
    {
        if (CheckLoggedIn())
        {
            equipmentAchievementParam.Set(key, value);
        }
    }

    public void UpdateEquipmentAchievement()
    {
        if (Report(equipmentAchievementParam))
        {
            equipmentAchievementParam.Clear();
        }
    }

    /// <summary>Counts the start of a run on a chapter, or marks the chapter cleared without counting again.</summary>
    public void UpdateAttempts(int stage, bool cleared)
    {
        var param = new RowParam().Set("Stage", stage).Set("Attempts", 1).Set("Cleared", cleared);
        if (Server.GetRows(AttemptsTable).Rows.FirstOrDefault(row => row.Number("Stage") == stage) is { } existing)
        {
            Server.UpdateRow(AttemptsTable, existing.Id, param.Increase("Attempts", cleared ? 0 : 1));
        }
        else
        {
            Log.Info("No Data found, inserting new data");
            Server.InsertRow(AttemptsTable, param);
        }
    }

    /// <returns>Whether the row has been written.</returns>
    public bool UpdateTimePlayed(IReadOnlyDictionary<string, string> datalist)
    {
        Log.Info("Requests the insertion of game information data.");
        return UpdatePlayerData(datalist.Aggregate(new RowParam(), (param, pair) => param.Set(pair.Key, pair.Value)))
            .IsSuccess;
    }

    /// <summary>The player's row, if there is one and it can be read.</summary>
    public LogRow? LoadTimePlayed() => TryLoadTimePlayed(out var row) ? row : null;

    /// <summary>Tells a table that cannot be read (false) from one without a row.</summary>
    public bool TryLoadTimePlayed(out LogRow? row)
    {
        Log.Info("Calls the game information lookup method.");
        var reply = Server.GetRows(PlayerTable);
        row = reply.Rows is [var latest, ..] ? latest : null;
        if (reply is { IsSuccess: true, Rows: [] })
        {
            Log.Warning("The data does not exist.");
            return true;
        }

        BackendLogin.Report(reply, "Game information lookup successful. : ", "Failed to look up game information. : ");
        return reply.IsSuccess;
    }

    /// <summary>Writes into the player's row, which is created if none is found.</summary>
    public LogServerReply UpdatePlayerData(RowParam param) => Server.GetRows(PlayerTable).Rows is [var latest, ..]
        ? Server.UpdateRow(PlayerTable, latest.Id, param)
        : Server.InsertRow(PlayerTable, param);

    public LogServerReply UpdatePlayerData(string key, string value) =>
        UpdatePlayerData(new RowParam().Set(key, value));

    private static bool CheckLoggedIn()
    {
        if (!Server.IsLoggedIn)
        {
            Log.Error("LOG SERVER IS NOT LOGGED IN");
        }

        return Server.IsLoggedIn;
    }

    private bool Report(RowParam figures)
    {
        if (!CheckLoggedIn())
        {
            return false;
        }

        Server.AppendLog(ProgressLog, figures.Set("UserID", PlayerStats.AccountInfo?.AccountId ?? ""));
        UpdatePlayerData(figures);
        return true;
    }
}
