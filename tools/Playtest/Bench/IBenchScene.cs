namespace Ringhold.Playtest;

/// <summary>A situation that is kept up for as long as it is being timed.</summary>
internal interface IBenchScene
{
    /// <summary>Frames that are played before the timing starts.</summary>
    int WarmUpFrames { get; }

    int Bullets { get; }

    /// <summary>Comes before each frame, and is not timed.</summary>
    void Maintain();

    /// <summary>Plays exactly one frame.</summary>
    void Step();
}
