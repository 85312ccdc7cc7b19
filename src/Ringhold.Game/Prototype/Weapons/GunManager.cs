/*
 * Fires every barrel at once in each pass of Cycle, with one sound for the volley. Each bullet
 * starts at its own muzzle but takes the gun's rotation; two seconds of waiting follow.
 */
namespace Ringhold.Game;

/// <summary>The six-barrelled gun.</summary>
public sealed class GunManager : ArenaLauncher
{
    public required AudioSource Audio { get; init; }

    public required IReadOnlyList<(Node Pos, Template Bullet)> Barrels { get; init; }

    public required Node ContainerBolt { get; init; }

    protected override IEnumerable<Wait> Cycle()
    {
        yield return Wait.EndOfFrame;
        Audio.Play();
        foreach (var (muzzle, bullet) in Barrels)
        {
            Arena.Copy(bullet, muzzle.Position, Node.Rotation, ContainerBolt);
        }

        yield return Wait.Seconds(2f);
    }
}
