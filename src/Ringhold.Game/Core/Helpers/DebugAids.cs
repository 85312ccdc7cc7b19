namespace Ringhold.Game;

/// <summary>Shows the average of the frames a second since it was first shown, by the wall clock.</summary>
public sealed class FPSDisplay : Component
{
    private (long Frame, DateTime Time) start;

    public required Label display_Text { get; init; }

    public int avgFrameRate { get; private set; }

    protected override void OnFirstFrame() => start = (Time.Frame, Time.UtcNow);

    protected override void OnUpdate()
    {
        var seconds = (Time.UtcNow - start.Time).TotalSeconds;
        avgFrameRate = seconds > 0 ? (int)((Time.Frame - start.Frame) / seconds) : 0;
        display_Text.Text = avgFrameRate.ToString();
    }
}

/// <summary>Add it to a node to read in the log when that node is shown and hidden.</summary>
public sealed class DIsableDebug : Component
{
    protected override void OnActivate() => Log.Info("DsiableDebugStart: " + Node);

    protected override void OnDeactivate() => Log.Info("DisableDebug: " + Node);
}

/// <summary>Like <see cref="DIsableDebug"/>, with a word that is easy to search the log for.</summary>
#pragma warning disable CS8981 // The name is all lower case, but will never be a keyword.
public sealed class scriptiusetodebugshit : Component
{
    protected override void OnActivate() => Log.Info("oaohgoigdspigdgadfa ENABVLED");

    protected override void OnDeactivate() => Log.Info("oaohgoigdspigdgadfa DisABVLED");
}
