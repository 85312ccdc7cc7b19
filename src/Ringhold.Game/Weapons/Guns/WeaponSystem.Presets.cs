/*
 * Turns one choice into a whole firing pattern. Setting BulletPreset to a different value runs
 * ApplyPreset, which overwrites the gun's live numbers, and then raises the signal, so listeners
 * read the new pattern. Damage and magazine size are left as they are. The replaced numbers are
 * not kept here, so going back to an earlier preset brings its table values, not upgrades made on
 * top of them.
 */
namespace Ringhold.Game;

public partial class WeaponSystem
{
    private BulletPresetType preset;

    public enum BulletPresetType
    {
        CrazySpreadPingPong,
        GatlingGun,
        Simple,
        Shotgun,
        WildFire,
        ThreeShotSpread,
        DualSpread,
        ImbaCannon,
        Shower,
        DualAlternating,
        DualMachineGun,
        Tarantula,
        CircleSpray,
    }

    public Signal BulletPresetChanged { get; } = new();

    /// <summary>A ready-made volley. Writing a new one overwrites the gun's pattern with it.</summary>
    public BulletPresetType BulletPreset
    {
        get => preset;
        set
        {
            // Assigning the current preset again does nothing, so later changes to the numbers
            // survive it.
            if (value != preset)
            {
                preset = value;
                ApplyPreset();
                BulletPresetChanged.Raise();
            }
        }
    }

    /// <summary>
    /// OnUpdate rewrites bulletSpread each frame while pingPongSpread is on, so for those presets
    /// the table's spread lasts only until the next update. Tarantula swings from 1.5 to 4 at 2.5
    /// per second, one second each way. Arms that name a field itself keep its present value.
    /// </summary>
    private void ApplyPreset()
    {
        (bulletCount, weaponFireRate, bulletSpacing, bulletSpread, bulletRandomness, bulletSpeed) = preset switch
        {
            BulletPresetType.CrazySpreadPingPong => (7, 0f, 0.08f, 0.08f, 0.08f, 19.35f),
            BulletPresetType.GatlingGun => (3, 0.05f, 0.25f, 0f, 0.35f, 20f),
            BulletPresetType.Shotgun => (8, 0.5f, 0.5f, 0.65f, 0.65f, 15f),
            BulletPresetType.WildFire => (4, 0.06f, 0.13f, 0.24f, 1f, 15f),
            BulletPresetType.ThreeShotSpread => (3, 0.15f, 0.1f, 0.3f, 0.01f, 13f),
            BulletPresetType.DualSpread => (2, 0.15f, 0.1f, 0.3f, 0.01f, 13f),
            BulletPresetType.ImbaCannon => (10, 0.02f, 0.05f, 0.08f, 0.23f, 25f),
            BulletPresetType.Shower => (9, 0.02f, 0.05f, 0.7f, 0.19f, 21.8f),
            BulletPresetType.DualAlternating => (2, 0.05f, 0.24f, 0.08f, 0f, 14.5f),
            BulletPresetType.DualMachineGun => (2, 0.07f, 0.53f, 0.011f, 0.02f, 16f),
            BulletPresetType.Tarantula => (8, 0.063f, 0.53f, 0.08f, 0f, 7.35f),
            BulletPresetType.CircleSpray => (20, 0.19f, 0f, 5f, 0f, 5f),
            _ => (1, 0.15f, 1f, 0.05f, 0.15f, 12f),
        };
        (pingPongSpread, bulletSpreadPingPongMin, bulletSpreadPingPongMax, spreadPingPongSpeed) = preset switch
        {
            BulletPresetType.CrazySpreadPingPong => (true, bulletSpreadPingPongMin, 1f, 2.5f),
            BulletPresetType.DualAlternating => (true, bulletSpreadPingPongMin, 1f, 2f),
            BulletPresetType.Tarantula => (true, 1.5f, 4f, 2.5f),
            _ => (false, bulletSpreadPingPongMin, bulletSpreadPingPongMax, spreadPingPongSpeed),
        };
        weaponXOffset = preset == BulletPresetType.CircleSpray ? 0f : 0.74f;
        weaponYOffset = 0f;
        // On the next update PlaceMuzzle moves a separate muzzle to the offsets above, unless
        // weaponRelativeToComponent is set.
        muzzle?.LocalPosition = new Vector2(0.6f, 0f);
        limitedAmmo = mirrorX = false;
    }
}
