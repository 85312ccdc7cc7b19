namespace Ringhold.Engine;

/// <summary>
/// Plays one of its named states and moves between them by parameters. Every activation starts it afresh in its first
/// state, so a pooled object never wakes up in its last pose. Add it before the components that drive it.
/// </summary>
public sealed class Animator(params AnimationState[] states) : Component
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly List<(string? From, AnimationState To, Func<Animator, bool> When)> transitions = [];
    private AnimationState current = states[0];
    private float time;
    private int plays;
    private bool parametersChanged;

    public float Speed { get; set; } = 1f;

    public string State => current.Name;

    /// <summary>Goes to a state when the condition holds, from one state or from any. The first match wins.</summary>
    public Animator Transition(string? from, string to, Func<Animator, bool> when)
    {
        transitions.Add((from, StateNamed(to), when));
        return this;
    }

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state) => Enter(StateNamed(state));

    public void SetFloat(string name, float value)
    {
        parameters[name] = value;
        parametersChanged = true;
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1f : 0f);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0f;

    protected override void OnActivate()
    {
        Enter(states[0]);
        current.Show(0f);
    }

    protected override void OnDeactivate() => parameters.Clear();

    private protected override void OnAnimate()
    {
        FollowTransitions();
        var (state, play, before) = (current, plays, time);
        time += Time.FrameDelta * Speed;
        state.Show(state.Loops ? Maths.Repeat(time / state.Seconds, 1f) : MathF.Min(time / state.Seconds, 1f));
        var endsPass = before < state.Seconds && time >= state.Seconds;
        foreach (var (seconds, call) in state.Events)
        {
            // A call may play another state, or hide the node.
            if (before <= seconds && (seconds < time || endsPass) && before < state.Seconds && play == plays
                && IsRunning)
            {
                call();
            }
        }

        if (play != plays || time < state.Seconds)
        {
            return;
        }

        if (state.Loops)
        {
            time = 0f;
        }
        else if (state.Next is not null)
        {
            Play(state.Next);
        }
    }

    private void FollowTransitions()
    {
        if (!parametersChanged)
        {
            return;
        }

        parametersChanged = false;
        foreach (var (from, to, when) in transitions)
        {
            if ((from is null || from == current.Name) && when(this))
            {
                if (to != current)
                {
                    Enter(to);
                }

                return;
            }
        }
    }

    private void Enter(AnimationState state)
    {
        current = state;
        time = 0f;
        plays++;
        parametersChanged = parameters.Count > 0;
    }

    private AnimationState StateNamed(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
            {
                return state;
            }
        }

        throw new ArgumentException($"The animator has no state \"{name}\".", nameof(name));
    }
}
