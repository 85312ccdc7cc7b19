namespace Ringhold.Game;

/// <summary>The week of the weekly missions and the training's points: from Sunday to Saturday, in UTC.</summary>
public static class Week
{
    public static DateOnly FirstDay => DateOnly.FromDateTime(Time.UtcNow).AddDays(-(int)Time.UtcNow.DayOfWeek);

    /// <summary>Counts down to the moment at which the present week's lists start over.</summary>
    public static EndOfWeekTimeDisplay Countdown(Label label, string prefix) => new()
    {
        timeText = label,
        textToShowWithTime = prefix,
        CountsFrom = _ => FirstDay.ToDateTime(TimeOnly.MinValue),

        // The lists start over with the week, and so does their count.
        StartsOver = true,
    };
}
