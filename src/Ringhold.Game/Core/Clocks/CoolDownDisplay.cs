namespace Ringhold.Game;

/// <summary>Counts down to a moment less than a day away.</summary>
public sealed class CoolDownDisplay() : TickingDisplay("Next Reward In : ")
{
    public DateTime targetTime { get; private set; }

    public Signal OnCountdownEnded { get; } = new();

    public void SetTargetTime(double minutesFromNow)
    {
        targetTime = Time.UtcNow.AddMinutes(minutesFromNow);
        Enabled = true;
        StartTicking();
    }

    protected override void Tick()
    {
        var remaining = targetTime - Time.UtcNow;
        var ended = remaining.TotalSeconds < 1;
        Show(HoursMinutesSeconds(ended ? TimeSpan.Zero : remaining));
        if (ended)
        {
            // Before the event, whose listener may start the next countdown.
            Enabled = false;
            OnCountdownEnded.Raise();
        }
    }
}
