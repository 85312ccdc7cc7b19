namespace Ringhold.Game;

/// <summary>
/// Owns every prompt that pauses a run. Prompts open one at a time, in the order in which they were raised, and the
/// run goes on after the last, unless another screen still holds it.
/// </summary>
public sealed class PromptQueue : Component
{
    private readonly Queue<Func<bool>> waiting = [];
    private readonly List<Func<bool>> holds = [];
    private bool resumeIsDue;

    public static PromptQueue Instance { get; private set; } = null!;

    /// <summary>Raised when a prompt has opened: the run must pause.</summary>
    public Signal Opened { get; } = new();

    /// <summary>Raised when nothing holds the run any longer: it may resume.</summary>
    public Signal Released { get; } = new();

    /// <summary>Whether a prompt is on screen.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether a prompt is on screen or waits for its turn.</summary>
    public bool IsBusy => IsOpen || waiting.Count > 0;

    private bool IsHeld => holds.Exists(static hold => hold());

    /// <summary>While any of these is true, no prompt opens and the run is not resumed.</summary>
    public void HoldWhile(params ReadOnlySpan<Func<bool>> conditions) => holds.AddRange(conditions);

    /// <summary>
    /// Raises a prompt. It opens late in the frame at the earliest, so that a kill which also decides the run opens
    /// nothing.
    /// </summary>
    /// <param name="show">Shows the prompt, or returns false when it has nothing to offer and is to be skipped.</param>
    public void Enqueue(Func<bool> show) => waiting.Enqueue(show);

    /// <summary>The open prompt has been answered.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            IsOpen = false;
            RequestResume();
        }
    }

    /// <summary>Resumes the run as soon as no prompt and no other screen needs it paused.</summary>
    public void RequestResume()
    {
        resumeIsDue = true;
        if (!IsBusy && !IsHeld)
        {
            resumeIsDue = false;
            Released.Raise();
        }
    }

    /// <summary>Forgets everything, between two runs. Each prompt's owner hides its own screen.</summary>
    public void Clear()
    {
        waiting.Clear();
        IsOpen = false;
        resumeIsDue = false;
    }

    protected override void OnCreate() => Instance = Singleton.Keep(Instance, this);

    protected override void OnLateUpdate()
    {
        while (!IsOpen && waiting.Count > 0 && !IsHeld)
        {
            IsOpen = waiting.Dequeue()();
            if (IsOpen)
            {
                Opened.Raise();
            }
        }

        if (resumeIsDue)
        {
            RequestResume();
        }
    }
}
