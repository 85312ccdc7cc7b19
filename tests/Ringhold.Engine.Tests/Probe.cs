/*
 * Turns engine callbacks into short words in a list that the test owns, so that order can be
 * compared as text. Each hook goes through Note, and trigger and collision hooks share the words
 * enter, stay and exit.
 */
namespace Ringhold.Engine.Tests;

/// <summary>Writes down the hooks that reach it, and lets a test act inside them.</summary>
public sealed class Probe(List<string> calls, string prefix = "") : Component
{
    /// <summary>
    /// Keys are hook names without the prefix, such as "enter".
    /// </summary>
    public Dictionary<string, Action> On { get; } = [];

    public Collision LastHit { get; private set; }

    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate");

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedStep() => Note("step");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnTriggerEnter(Collider other) => Note("enter");

    protected override void OnTriggerStay(Collider other) => Note("stay");

    protected override void OnTriggerExit(Collider other) => Note("exit");

    protected override void OnCollisionEnter(Collision hit)
    {
        // Stored before the note, so an action for "enter" can already read it. Stay and exit
        // leave it as it was.
        LastHit = hit;
        Note("enter");
    }

    protected override void OnCollisionStay(Collision hit) => Note("stay");

    protected override void OnCollisionExit(Collision hit) => Note("exit");

    private void Note(string hook)
    {
        // The word is written before the action runs, so hooks that the action sets off appear
        // after their cause.
        calls.Add(prefix + hook);
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
