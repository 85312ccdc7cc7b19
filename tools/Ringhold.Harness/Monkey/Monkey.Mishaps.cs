namespace Ringhold.Harness;

// What happens to a game besides being played: it is left alone, closed, killed, or cut off.
public sealed partial class Monkey
{
    /// <summary>Seconds in which calls that have failed are made again, and animations end.</summary>
    private const float TimeToSettle = 20f;

    /// <summary>Seconds after those in which it waits for calls that are still being made again.</summary>
    private const float LongestSettle = 3 * Retry.LongestWaitSeconds;

    /// <summary>Lets one happen, rarely; false if none did.</summary>
    private bool Mishap()
    {
        var faults = rig.Session.Services.Faults;
        switch (random.Next(1000))
        {
            case < 50 when faults.Offline:
                Note("connection back");
                faults.Offline = false;
                return true;
            case < 10:
                Note("leave for some hours");
                rig.World.SetFocus(false);
                rig.SkipTime(TimeSpan.FromHours(random.Next(1, 30)));
                rig.World.SetFocus(true);
                return true;
            case 50 or 51 when HasOutages && watchdog.IsContent:
                Note("connection lost");
                faults.Offline = true;
                return true;

            // A restart would also free a game that is stuck, so there is none while that is in doubt.
            case 52 when watchdog.IsContent:
                Note("crash");
                Restart(quit: false);
                return true;
            case >= 992 when watchdog.IsAtHome && !faults.Offline:
                Note("close and reopen");
                CloseAndReopen();
                return true;
            default:
                return false;
        }
    }

    private void CloseAndReopen()
    {
        rig.Wait(TimeToSettle);

        // A payment that is still being tried again is not yet what the player owns, and the close may still send it.
        bool IsSending() => ServerFunctionHandler.instance.IsWaiting || rig.Session.Services.IsBusy;
        for (var waited = 0f; waited < LongestSettle && IsSending(); waited++)
        {
            rig.Wait(1f);
        }

        var before = watchdog.Belongings();
        Restart(quit: true);
        rig.WaitUntil(() => rig.IsLoaded, timeout: 120f);
        rig.Wait(TimeToSettle);
        watchdog.CheckKept(before);
    }

    private void Restart(bool quit)
    {
        rig.Restart(quit: quit);
        bot = new Bot(rig);
        Record.Restarts++;
    }
}
