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

    /// <summary>Sessions that ended before the stored ones had been read, by their start: their end.</summary>
    private readonly Dictionary<DateTime, DateTime> heldBack = [];

    /// <summary>Stored texts that could not be read, to be kept under keys of their own by the next store.</summary>
    private readonly Dictionary<string, string> setAside = [];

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
        GiveWayToTheClock();
    }

    protected override void OnFocusLost()
    {
        // Closing a window that has long been in the background is not play.
        endTime ??= Time.UtcNow;
        if (GiveWayToTheClock())
        {
            // What was played since cannot be told; the session goes on from now.
            endTime = startTime;
        }

        if (endTime >= startTime)
        {
            // Stored before the totals have been read, the session would replace them; so it waits for them.
            heldBack[startTime] = endTime.Value;
            if (isLoaded)
            {
                StoreHeldBack();
            }
        }
    }

    protected override void OnQuit() => OnFocusLost();

    /// <summary>
    /// A session that starts later than now was started, or continued from the log, while the clock ran ahead; it
    /// starts now, or no play would count until the clock caught up.
    /// </summary>
    /// <returns>Whether it did.</returns>
    private bool GiveWayToTheClock()
    {
        var kept = startTime;
        startTime = KeptTime.NoLaterThanNow(kept, "the start of the play session");
        return startTime != kept;
    }

    private static bool IsWithinGrace(DateTime left) => Time.UtcNow - left <= TimeSpan.FromMinutes(graceTimeMinutes);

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

    /// <summary>A total of play, stored as a JSON text of a time span, or with its quotes dropped.</summary>
    private static TimeSpan ParseTotal(string text) =>
        InRange(TimeSpan.Parse(text.Replace("\"", ""), CultureInfo.InvariantCulture));

    private static Dictionary<string, TimeSpan> ParseSessions(string text)
    {
        var log = JsonSerializer.Deserialize<Dictionary<string, TimeSpan>>(text) ?? [];

        // A session never ends past the last date, so that the ends of those that follow always fit.
        if (log.Any(session => InRange(session.Value) > DateTime.MaxValue - StartOf(session.Key)))
        {
            throw new FormatException("A session ends past the last date.");
        }

        return log.OrderBy(session => StartOf(session.Key)).ToDictionary();
    }

    /// <summary>Play is never longer than the span of dates, so that the sums of it always fit.</summary>
    private static TimeSpan InRange(TimeSpan time) =>
        time >= TimeSpan.Zero && time <= DateTime.MaxValue - DateTime.MinValue
            ? time
            : throw new FormatException($"The time {time} is out of its range.");

    private void AdoptRow(LogRow? row)
    {
        if (row is null)
        {
            Log.Info("No LogServerData Found");
        }

        Adopt(column => row?.Text(column), () =>
        {
            if (sessionLogs.Keys.MaxBy(StartOf) is { } latest && IsWithinGrace(StartOf(latest) + sessionLogs[latest]))
            {
                // What was held back of this session belongs to the one that it continues.
                var continued = StartOf(latest);
                if (heldBack.Remove(startTime, out var end))
                {
                    heldBack[continued] = end;
                }

                startTime = continued;
            }
        });
    }

    /// <summary>
    /// Takes the stored total and log. One that cannot be read is set aside, and counting starts afresh from nothing.
    /// </summary>
    /// <param name="continueSession">Decides, from the log, where the current session starts.</param>
    private void Adopt(Func<string, string?> stored, Action? continueSession = null)
    {
        totalTimePlayed = Read(timePlayedKey, stored(timePlayedKey), ParseTotal, TimeSpan.Zero);
        sessionLogs = Read(sessionLogsKey, stored(sessionLogsKey), ParseSessions, []);
        isLoaded = true;
        continueSession?.Invoke();
        if (heldBack.Count > 0)
        {
            StoreHeldBack();
        }
        else if (setAside.Count > 0)
        {
            Store();
        }
    }

    /// <summary>The stored value under the key, or the fallback if there is none or it is set aside.</summary>
    private T Read<T>(string key, string? text, Func<string, T> parse, T fallback)
    {
        if (text is null)
        {
            return fallback;
        }

        try
        {
            return parse(text);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or JsonException)
        {
            var asideKey = $"{key}.unreadable.{Time.UtcNow:yyyyMMddHHmmss}";
            Log.Warning($"The stored \"{key}\" cannot be read and is set aside as \"{asideKey}\": {exception.Message}");
            setAside[asideKey] = text;
            return fallback;
        }
    }

    /// <summary>Counts the sessions that have ended since the last store, and stores them.</summary>
    private void StoreHeldBack()
    {
        foreach (var (start, end) in heldBack)
        {
            var key = start.ToString(SessionFormat, CultureInfo.InvariantCulture);
            var duration = end - start;
            totalTimePlayed += duration - sessionLogs.GetValueOrDefault(key);
            sessionLogs[key] = duration;
        }

        heldBack.Clear();
        Store();
    }

    private void Store()
    {
        var values = new Dictionary<string, string>(setAside)
        {
            [timePlayedKey] = JsonSerializer.Serialize(totalTimePlayed),
            [sessionLogsKey] = JsonSerializer.Serialize(sessionLogs),
        };
        if (sessionLogs.Count > 0)
        {
            values[firstRun] = JsonSerializer.Serialize(sessionLogs.MinBy(session => StartOf(session.Key)).Value);
        }

        if (useServerFunctions)
        {
            Server.SetPlayerReadOnlyData(values, () =>
            {
                setAside.Clear();
                Log.Info("Total Time Played saved!");
            });
        }
        else if (BackendGameLog.Instance.UpdateTimePlayed(values))
        {
            setAside.Clear();
        }
    }
}
