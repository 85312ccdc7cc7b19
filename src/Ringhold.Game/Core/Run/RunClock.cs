namespace Ringhold.Game;

/// <summary>What depends on the time of a run.</summary>
public static class RunClock
{
    /// <summary>Seconds until the boss arrives.</summary>
    public const float Length = 300f;

    /// <summary>What a kill is worth to the turret that made it, for an enemy spawned at that time.</summary>
    public static int KillExperience(float seconds) =>
        seconds < 240f ? Maths.CeilToInt(seconds / 60f) : Maths.RoundToInt(seconds / 30f - 4f);

    /// <summary>The spawners warn of danger during one second at minutes two and four.</summary>
    public static bool IsDangerSecond(float seconds) => Maths.FloorToInt(seconds) is 120 or 240;
}
