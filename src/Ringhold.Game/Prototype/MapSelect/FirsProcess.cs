namespace Ringhold.Game;

/// <summary>A level's button, with the marks that say that it is done or still locked.</summary>
public sealed record LevelStep(Button Btn, Node Done, Node NotDone);

/// <summary>
/// The three levels of one map. Finishing one opens the next, and locks the finished one until the next is done too.
/// </summary>
public sealed class FirsProcess : Component
{
    public required IReadOnlyList<LevelStep> Steps { get; init; }

    public bool LevOneDone { get; set; }

    public bool LevTwoDone { get; set; }

    public bool LevThreeDone { get; set; }

    protected override void OnCreate() => Steps[0].NotDone.Hide();

    protected override void OnUpdate()
    {
        ReadOnlySpan<bool> done = [LevOneDone, LevTwoDone, LevThreeDone];
        for (var level = 0; level < done.Length; level++)
        {
            if (!done[level])
            {
                continue;
            }

            Steps[level].Done.Show();
            Open(Steps[level]);
            if (level + 1 < done.Length && !done[level + 1])
            {
                Open(Steps[level + 1]);
                Steps[level].Btn.Interactable = false;
            }
        }
    }

    private static void Open(LevelStep step)
    {
        step.NotDone.Hide();
        step.Btn.Interactable = true;
    }
}
