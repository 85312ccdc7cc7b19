namespace Ringhold.Engine;

/// <summary>The clocks. Game time is never scaled or stopped, so it also serves as real time.</summary>
public static class Time
{
    /// <summary>Seconds in a frame, on any display.</summary>
    public const float FrameDelta = 1f / 60f;

    /// <summary>Seconds in a physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds that the running hook covers: a step inside a fixed step, otherwise a frame.</summary>
    public static float Delta => World.Current.InFixedStep ? FixedDelta : FrameDelta;

    /// <summary>Seconds since the world began; inside a fixed step, the time of that step.</summary>
    public static float Now => (float)World.Current.Now;

    /// <summary>Frames since the world began.</summary>
    public static long Frame => World.Current.Frame;

    public static DateTime UtcNow => World.Current.Clock.GetUtcNow().UtcDateTime;
}
