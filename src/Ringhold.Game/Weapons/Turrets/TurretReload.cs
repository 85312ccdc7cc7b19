namespace Ringhold.Game;

/// <summary>A bar that shows a gun's magazine, and while the gun reloads, how far that has come.</summary>
public sealed class TurretReload : Component
{
    /// <summary>Seconds before the reload's end at which the bar is full.</summary>
    private const float Lead = 0.1f;

    private WeaponSystem? _weaponSystem;
    private float? startTime;

    public required Slider reloadBar { get; init; }

    public void SetWeaponSystemWithMe(WeaponSystem? wp)
    {
        if (wp is not null)
        {
            _weaponSystem = wp;
            reloadBar.Value = 1f;
            Node.Show();
        }
    }

    public float FillValue(float duration)
    {
        startTime ??= Time.Now;
        return duration > 0f ? Maths.Clamp01((Time.Now - startTime.Value) / duration) : 1f;
    }

    protected override void OnLateUpdate()
    {
        if (_weaponSystem is { isReloading: true })
        {
            reloadBar.Value = FillValue(_weaponSystem.magazineChangeDelay - Lead);
        }
        else if (_weaponSystem is { magazineSize: > 0 })
        {
            startTime = null;
            reloadBar.Value = (float)_weaponSystem.magazineRemainingBullets / _weaponSystem.magazineSize;
        }
    }
}
