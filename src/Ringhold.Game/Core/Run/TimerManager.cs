namespace Ringhold.Game;

/// <summary>The display of the run clock: a countdown to the boss.</summary>
public sealed class TimerManager : Component
{
    private int shownSecond = -1;

    public required Label timeText { get; init; }

    public bool timerIsRunning { get; set; }

    /// <summary>Reads 04:59 during the first second and 00:00 during the last.</summary>
    public static string Countdown(float elapsed) => elapsed < RunClock.Length
        ? $"{4 - Maths.FloorToInt(elapsed / 60f):00}:{59 - Maths.FloorToInt(elapsed % 60f):00}"
        : "00:00";

    public void DisplayTime(float timeToDisplay)
    {
        if (shownSecond != (int)timeToDisplay)
        {
            shownSecond = (int)timeToDisplay;
            timeText.Text = Countdown(timeToDisplay);
        }
    }
}
