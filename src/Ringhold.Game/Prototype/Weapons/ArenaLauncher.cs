namespace Ringhold.Game;

/// <summary>Repeats one timed cycle for as long as its node is shown.</summary>
public abstract class ArenaLauncher : Component
{
    protected abstract IEnumerable<Wait> Cycle();

    protected override void OnActivate() => StartRoutine(Repeat());

    /// <summary>Makes a copy where the launcher is, turned as it is.</summary>
    protected void Launch(Template template, Node parent) => Arena.Copy(template, Node.Position, Node.Rotation, parent);

    private IEnumerator<Wait> Repeat()
    {
        while (true)
        {
            foreach (var wait in Cycle())
            {
                yield return wait;
            }
        }
    }
}
