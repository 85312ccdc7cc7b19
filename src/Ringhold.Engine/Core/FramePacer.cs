namespace Ringhold.Engine;

/// <summary>Decides how many of the game's fixed frames are due, whatever the display's rate.</summary>
public sealed class FramePacer
{
    // After a longer stall the game carries on where it was, instead of racing through what the player did not see.
    private const int MostFrames = 5;

    // A frame may come early or late by this share, so that a 60 Hz display's jitter never doubles or drops one.
    private const double Slack = 0.25;

    private double owed;

    public int FramesDue(TimeSpan elapsed)
    {
        owed = Math.Min(owed + elapsed.TotalSeconds / Time.FrameDelta, MostFrames);
        var frames = Math.Abs(owed - 1.0) <= Slack ? 1 : Math.Max(0, (int)owed);
        owed -= frames;
        return frames;
    }
}
