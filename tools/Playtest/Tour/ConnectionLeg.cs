namespace Ringhold.Playtest;

internal sealed class ConnectionLeg : TourLeg
{
    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Session.Services.Faults.Offline = true;
        rig.Tap("Mail");
        rig.Tap("welcome/Claim");
        yield return "Error";
        rig.WaitUntil(() => rig.Sees("No connection"));
        yield return "No connection";

        // A disk that is really full would end the tour with an exception.
        var watchdog = rig.Find<SaveWatchdog>();
        watchdog.Enabled = false;
        watchdog.CannotSaveScreen.Show();
        yield return "Cannot save";
    }
}
