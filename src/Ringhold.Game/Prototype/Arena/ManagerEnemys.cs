/*
 * Trigger contacts of the node drive everything here. Enemies cause blood and a sound at once,
 * diamonds set a flag that the next update turns into level progress, and zone borders start a
 * short pulse on one of two spawners. The first pulse needs no contact: it waits for the game to
 * start.
 */
namespace Ringhold.Game;

/// <summary>What the character's touches set off: spawners, blood, and progress on the level bar.</summary>
public sealed class ManagerEnemys : Component
{
    private const float ScorePerDiamond = 0.005f;
    private const float PulseSeconds = 0.005f;

    /// <summary>A diamond was touched in this frame. Several count as one.</summary>
    private bool Stop;

    public required SpawenManager ManagerSpawn { get; init; }

    public required SpawenManager Monsters { get; init; }

    public required Template Blooding { get; init; }

    public required ManagerMecanique ManagerMec { get; init; }

    protected override void OnActivate() => StartRoutine(PulseAtTheStart());

    protected override void OnUpdate()
    {
        // Adds 0.005 however many diamonds were touched, so about 200 such updates fill an empty
        // bar.
        if (Stop)
        {
            Stop = false;
            ManagerMec.LevelLevel += ScorePerDiamond;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The |= keeps the flag when a later contact before the update is not a diamond.
        Stop |= other.Tag == Arena.Diamond;
        if (other.Tag == Tags.Enemy)
        {
            Arena.Copy(Blooding, Node.Position, Node.Rotation, Node);
            AudioManager.Play("hurt", AudioType.PlayerAndActionCard);
        }

        CrossZone(other.Tag);
    }

    protected override void OnTriggerExit(Collider other) => CrossZone(other.Tag);

    /// <summary>
    /// The spawner sets MakeIt only in its own update, and its routines spawn nothing until then.
    /// </summary>
    private static IEnumerator<Wait> Pulse(SpawenManager spawner)
    {
        yield return Wait.EndOfFrame;
        spawner.Enabled = true;
        yield return Wait.Seconds(PulseSeconds);
        spawner.Enabled = false;
    }

    private IEnumerator<Wait> PulseAtTheStart()
    {
        yield return Wait.Until(() => BooleanManager.Instance.GameStart);
        StartRoutine(Pulse(ManagerSpawn));
    }

    /// <summary>
    /// Entering and leaving both come here, so walking through a zone pulses its spawner twice.
    /// </summary>
    private void CrossZone(string tag)
    {
        if (tag is Arena.ZoneZombie or Arena.ZoneMonsters)
        {
            StartRoutine(Pulse(tag == Arena.ZoneZombie ? ManagerSpawn : Monsters));
        }
    }
}
