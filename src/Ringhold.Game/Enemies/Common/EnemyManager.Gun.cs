namespace Ringhold.Game;

// An enemy's own gun.
public partial class EnemyManager
{
    /// <summary>Whether the gun is on, or will be again when the freeze ends.</summary>
    private bool gunIsWanted;

    /// <summary>The gun on its own node, if it has one.</summary>
    public WeaponSystem? myWeaponSystem { get; private set; }

    /// <summary>The gun comes on shortly after activation. A kind that decides for itself says no.</summary>
    protected virtual bool ArmsGunOnArrival => true;

    /// <summary>Switches the gun. During a freeze it stays off, and takes this state at the thaw.</summary>
    protected void SetOwnGun(bool on)
    {
        gunIsWanted = on;
        myWeaponSystem?.Enabled = on && !Has(Hold.Freeze);
    }

    private void DelayOwnGun()
    {
        if (myWeaponSystem is null || !BooleanManager.Instance.GameStart)
        {
            return;
        }

        // A random delay keeps a batch from firing as one.
        SetOwnGun(false);
        if (ArmsGunOnArrival)
        {
            After(Rng.Range(0.5f, 1f), () => SetOwnGun(true));
        }
    }
}
