namespace Ringhold.Engine;

internal enum RoutinePhase
{
    Timed,
    FixedStep,
    EndOfFrame,
}

/// <summary>What a routine yields to say when it goes on.</summary>
public readonly struct Wait
{
    private Wait(RoutinePhase phase, float duration = 0f, Func<bool>? condition = null)
    {
        Phase = phase;
        Duration = duration;
        Condition = condition;
    }

    /// <summary>After the next frame's updates.</summary>
    public static Wait Frame => default;

    /// <summary>After the next physics step and its contacts.</summary>
    public static Wait FixedStep => new(RoutinePhase.FixedStep);

    /// <summary>When a frame next comes to its end, after the late updates.</summary>
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }

    internal float Duration { get; }

    internal Func<bool>? Condition { get; }

    /// <summary>At least one frame, even for zero seconds.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Timed, seconds);

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Timed, condition: condition);

    /// <summary>Until another routine has ended or was stopped.</summary>
    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
