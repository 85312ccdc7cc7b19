namespace Ringhold.Game;

/// <summary>Counts down to the end of the day. It then disables itself; enabled again, it counts the next.</summary>
public sealed class EndOfDayTimeDisplay() : TickingDisplay("Refresh Time : ")
{
    private DateTime day;

    public Signal OnCountdownEnded { get; } = new();

    protected override void OnActivate()
    {
        day = Time.UtcNow.Date;
        StartTicking();
    }

    protected override void Tick()
    {
        // A tick can fall past midnight, as when the computer has slept.
        var time = Time.UtcNow.Date > day
            ? Utils.NoTimeLeft
            : Utils.GetFormattedTime(Utils.GetRemainingTimeInSecondsUntilEndOfDayUtc(Time.UtcNow));
        Show(time);
        if (time == Utils.NoTimeLeft)
        {
            Enabled = false;
            OnCountdownEnded.Raise();
        }
    }
}
