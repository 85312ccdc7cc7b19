namespace Ringhold.Harness;

// A firing range: the target dummy stands in front of one turret after another.
public sealed partial class Rig
{
    // Units from the muzzle at which the dummy stands: beyond the ring, and within every turret's reach.
    private const float DummyRange = 6f;

    /// <summary>
    /// Stands the target dummy in the run. In a run into which no enemy comes, it is the only target.
    /// </summary>
    public static BulletsTestEnemy PlaceDummy() => BulletsTestEnemy.Template.Instantiate().Get<BulletsTestEnemy>();

    /// <summary>
    /// Keeps the dummy in one turret's line of fire for some seconds of game time, while the other turrets hold theirs.
    /// </summary>
    public void FireAt(BulletsTestEnemy dummy, WeaponSystem gun, float seconds)
    {
        var others = PlayerEquipment.Instance.weaponSystems.Where(other => other != gun).ToList();
        gun.canShoot = true;
        for (var frames = (int)MathF.Ceiling(seconds / Time.FrameDelta); frames > 0; frames--)
        {
            others.ForEach(other => other.canShoot = false);
            var ahead = gun.targetToTrack?.Position - gun.Node.Position ?? Maths.Direction(gun.Node.Rotation);
            dummy.Node.Position = gun.Node.Position + ahead.Normalized() * DummyRange;
            Step();
        }
    }
}
