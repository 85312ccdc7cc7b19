namespace Ringhold.Game;

/// <summary>Drops meteors from the top of the view, one every few seconds. Several showers may run at once.</summary>
public sealed class MeteorShower : Component
{
    // Seconds between two meteors.
    private const float minSpawnDelay = 1f;
    private const float maxSpawnDelay = 3f;

    /// <summary>The width, in world units, of the strip that they fall in.</summary>
    private const float spawnXRange = 6f;

    // World units from the top of the view to where a meteor lands.
    private const float ShortestFall = 3f;
    private const float LongestFall = 28f;

    /// <summary>Units per second.</summary>
    private const float meteorsSpeed = 16f;

    public int numberOfCurrentCastsCoroutine { get; private set; }

    public void SpawnMeteors(int count, bool leaveFire) => StartRoutine(Shower(count, leaveFire));

    protected override void OnDeactivate() => numberOfCurrentCastsCoroutine = 0;

    private IEnumerator<Wait> Shower(int count, bool leaveFire)
    {
        numberOfCurrentCastsCoroutine++;
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(Rng.Range(minSpawnDelay, maxSpawnDelay));
            if (ObjectPooler.Instance.GetPooledObject(Meteor.Key) is { } meteor)
            {
                meteor.Position = new Vector2(Rng.Range(-0.5f, 0.5f) * spawnXRange, Camera.Main.View.Max.Y);
                meteor.Get<Meteor>().InitializeMeteor(Rng.Range(ShortestFall, LongestFall), meteorsSpeed, leaveFire);
                meteor.Show();
            }
        }

        numberOfCurrentCastsCoroutine--;
    }
}
