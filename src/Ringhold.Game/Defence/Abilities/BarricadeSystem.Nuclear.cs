/*
 * Shows the nuclear pieces' objects or sets their flag, and leaves the hiding and clearing to the
 * reset between runs.
 */
namespace Ringhold.Game;

// The abilities of the nuclear set's pieces.
public sealed partial class BarricadeSystem
{
    public const string MiniRadiationKey = "RadiationPool Mini";

    private void IronCurtainRare_() => Objects.NuclearBarricadeRareScreenWideAttack.Show();

    private void IronCurtainLegendary_() => Objects.NuclearBarricadeLegendaryIronCurtain.Show();

    private void AtomicSoldierLegendary() => NuclearSS1LegendaryExplodeUponImpact = true;

    private void NuclearEngineerRare(EnemyManager? enemy)
    {
        // Draws 0 to 19, so one hit in twenty asks the pooler, and nothing happens if it has no
        // object to give.
        if (Rng.Range(0, 20) == 1 && ObjectPooler.Instance.GetPooledObject(MiniRadiationKey) is { } pool)
        {
            pool.Get<DestroyItems>().damage = PlayerStats.CurrentAttack * 0.2f;
            // The zone's node marks the place even while the zone itself is hidden.
            pool.Position = Objects.NuclearSS2RadiationZone.Position;
            pool.Show();
        }
    }

    private void NuclearEngineerLegendary() => Objects.NuclearSS2RadiationZone.Show();
}
