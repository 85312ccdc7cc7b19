using System.Globalization;
using System.Text.Json;

namespace Ringhold.Game;

/// <summary>
/// Keeps the total play time and a log of sessions, and stores them whenever the window loses the focus or closes.
/// Coming back within a grace period continues the session.
/// </summary>
public sealed class TimePlayedScript : Component
{
    private const string timePlayedKey = "TotalTime";
    private const string sessionLogsKey = "SessionLogs";
    private const string firstRun = "FirstRun";
    private const string SessionFormat = "dd-MM-yyyy HH:mm:ss";
    private const int graceTimeMinutes = 10;

    private DateTime startTime;

    /// <summary>When the focus was lost; null while the game has it.</summary>
    private DateTime? endTime;
    private bool isLoaded;

    /// <summary>Stores in the read-only player data; otherwise in the second backend's table.</summary>
    public bool useServerFunctions { get; set; } = true;

    public TimeSpan totalTimePlayed { get; private set; }

    /// <summary>The length of each session, by its start in UTC.</summary>
    public Dictionary<string, TimeSpan> sessionLogs { get; private set; } = [];

    private static ServerFunctionHandler Server => ServerFunctionHandler.instance;

    public void OnLogin()
    {
        startTime = Time.UtcNow;
        GetTotalTimePlayed();
    }

    protected override void OnFocusGained()
    {
        if (endTime is { } left && !IsWithinGrace(left))
        {
            startTime = Time.UtcNow;
        }

        endTime = null;
    }

    protected override void OnFocusLost()
    {
        // Closing a window that has long been in the background is not play.
        endTime ??= Time.UtcNow;
        if (isLoaded && endTime >= startTime)
        {
            var key = startTime.ToString(SessionFormat, CultureInfo.InvariantCulture);
            var duration = endTime.Value - startTime;
            totalTimePlayed += duration - sessionLogs.GetValueOrDefault(key);
            sessionLogs[key] = duration;
            Store();
        }
    }

    protected override void OnQuit() => OnFocusLost();

    private static bool IsWithinGrace(DateTime left) => Time.UtcNow - left <= TimeSpan.FromMinutes(graceTimeMinutes);

    private static bool IsPlay(TimeSpan time) => time >= TimeSpan.Zero && time <= DateTime.MaxValue - DateTime.MinValue;

    private static DateTime StartOf(string session) =>
        DateTime.ParseExact(session, SessionFormat, CultureInfo.InvariantCulture);

    /// <summary>Reads the total, and the session log with it, so that the two always belong together.</summary>
    private void GetTotalTimePlayed() => Retry.Send(retry =>
    {
        if (useServerFunctions)
        {
            Server.GetPlayerReadOnlyData(
                [timePlayedKey, sessionLogsKey],
                data => Adopt(key => data.GetValueOrDefault(key)?.Value),
                retry.Failed);
        }
        else if (BackendGameLog.Instance.TryLoadTimePlayed(out var row))
        {
            AdoptRow(row);
        }
        else
        {
            retry.Failed();
        }
    });

    private void AdoptRow(LogRow? row)
    {
        if (row is null)
        {
            Log.Info("No LogServerData Found");
        }

        Adopt(column => row?.Text(column));
        if (sessionLogs.Keys.MaxBy(StartOf) is { } latest && IsWithinGrace(StartOf(latest) + sessionLogs[latest]))
        {
            startTime = StartOf(latest);
        }
    }

    private void Adopt(Func<string, string?> stored)
    {
        try
        {
            var total = TimeSpan.Parse(stored(timePlayedKey)?.Replace("\"", "") ?? "0", CultureInfo.InvariantCulture);
            var log = JsonSerializer.Deserialize<Dictionary<string, TimeSpan>>(stored(sessionLogsKey) ?? "{}") ?? [];

            // Play is never longer than the span of dates, and a session never ends past the last of them: so the
            // sums and the ends of sessions that follow always fit.
            if (!IsPlay(total) || log.Any(session => !IsPlay(session.Value)
                || session.Value > DateTime.MaxValue - StartOf(session.Key)))
            {
                throw new FormatException("A time is out of its range.");
            }

            sessionLogs = log.OrderBy(session => StartOf(session.Key)).ToDictionary();
            totalTimePlayed = total;
            isLoaded = true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            Log.Error("The stored play time cannot be read and is left as it is: " + exception.Message);
        }
    }

    private void Store()
    {
        var values = new Dictionary<string, string>
        {
            [timePlayedKey] = JsonSerializer.Serialize(totalTimePlayed),
            [sessionLogsKey] = JsonSerializer.Serialize(sessionLogs),
            [firstRun] = JsonSerializer.Serialize(sessionLogs.MinBy(session => StartOf(session.Key)).Value),
        };
        if (useServerFunctions)
        {
            Server.SetPlayerReadOnlyData(values, () => Log.Info("Total Time Played saved!"));
        }
        else
        {
            BackendGameLog.Instance.UpdateTimePlayed(values);
        }
    }
}
