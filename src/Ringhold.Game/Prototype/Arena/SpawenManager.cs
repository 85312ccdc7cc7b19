namespace Ringhold.Game;

/// <summary>
/// Sends waves of four from four points: two waves, then a pause of five seconds. Every enabling adds another such
/// stream, which runs until the node is hidden.
/// </summary>
public sealed class SpawenManager : Component
{
    private const float SecondsBetweenWaves = 0.9f;
    private const float SpawningSeconds = 1f;
    private const float PauseSeconds = 5f;

    public required Template Zombie { get; init; }

    /// <summary>The parent of what is spawned.</summary>
    public required Node SpawenLocalisation { get; init; }

    /// <summary>Copies appear a little above or below this point and the third.</summary>
    public required Node Spawen1 { get; init; }

    /// <summary>Copies appear a little left or right of this point and the fourth.</summary>
    public required Node Spawen2 { get; init; }

    public required Node Spawen3 { get; init; }

    public required Node Spawen4 { get; init; }

    /// <summary>Spawning is paused.</summary>
    public bool ManagerPose { get; private set; }

    /// <summary>The spawner has been enabled during a frame.</summary>
    public bool MakeIt { get; private set; }

    /// <summary>Forgets a pause that hiding the node has cut short, and that nothing else would end.</summary>
    public void Rest()
    {
        ManagerPose = false;
        Enabled = false;
    }

    protected override void OnActivate()
    {
        StartRoutine(SpaweningManager());
        StartRoutine(stopSpawning());
    }

    protected override void OnUpdate() => MakeIt = true;

    private IEnumerator<Wait> SpaweningManager()
    {
        yield return Wait.EndOfFrame;
        while (!ManagerPose)
        {
            if (MakeIt)
            {
                Spawn(Spawen1, Vector2.UnitY, Spawen1.Rotation);
                Spawn(Spawen2, Vector2.UnitX, Spawen2.Rotation);
                Spawn(Spawen3, Vector2.UnitY, Spawen1.Rotation);
                Spawn(Spawen4, Vector2.UnitX, Spawen2.Rotation);
                yield return Wait.Seconds(SecondsBetweenWaves);
            }

            yield return Wait.EndOfFrame;
        }
    }

    private IEnumerator<Wait> stopSpawning()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (MakeIt)
            {
                yield return Wait.Seconds(SpawningSeconds);
                ManagerPose = true;
                yield return Wait.Seconds(PauseSeconds);
                ManagerPose = false;
                StartRoutine(SpaweningManager());
            }
        }
    }

    private void Spawn(Node point, Vector2 spread, float rotation) =>
        Arena.Copy(Zombie, point.Position + spread * Rng.Range(-5, 5), rotation, SpawenLocalisation);
}
