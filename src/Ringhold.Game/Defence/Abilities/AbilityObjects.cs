namespace Ringhold.Game;

/// <summary>The objects that the ring's gear shows. All are hidden between runs.</summary>
public sealed class AbilityObjects
{
    /// <summary>Solid discs that push enemies out: the castle's two, and the revive's.</summary>
    public required IReadOnlyList<KnockBackAreaActions> knockBackAreaActions { get; init; }

    /// <summary>Sparks for an enemy that the ring itself has hurt. They are moved to it.</summary>
    public required Particles Retaliation { get; init; }

    public required Node TeslaSS1Blast { get; init; }

    public required Node TeslaSetEffectAttack { get; init; }

    /// <summary>The glow on the core during the medieval set's surge.</summary>
    public required Node MedievalSurge { get; init; }

    public required Node NuclearBarricadeRareScreenWideAttack { get; init; }

    public required Node NuclearBarricadeLegendaryIronCurtain { get; init; }

    public required Node NuclearSS2RadiationZone { get; init; }

    public required BulletHellDrone CyberpunkBarricadeDrone { get; init; }

    /// <summary>The agents' extra gun. It fires while it is enabled.</summary>
    public required WeaponSystem CyberpunkSS1LegendaryweaponSystem { get; init; }

    public required Node CyberpunkSS2BarrierRare { get; init; }

    public required Node CyberpunkSS2BarrierLegendary { get; init; }

    public required List<Laser> laserBarricadeBulletList { get; init; }

    public required Node LaserSS2RareBarrier { get; init; }

    public required Node LaserSetEffectAttack { get; init; }

    /// <summary>The tech tree's push, shown for a moment when a segment falls.</summary>
    public required Node barricadeForce { get; init; }

    public void HideAll()
    {
        foreach (var area in knockBackAreaActions)
        {
            area.onDamageEnemy = null;
            area.Node.Hide();
        }

        foreach (var laser in laserBarricadeBulletList)
        {
            laser.Node.Hide();
            laser.Node.FindChild(Laser.ChildName)?.Show();
            laser.Enabled = true;
        }

        Node[] others =
        [
            TeslaSS1Blast, TeslaSetEffectAttack, MedievalSurge, NuclearBarricadeRareScreenWideAttack,
            NuclearBarricadeLegendaryIronCurtain, NuclearSS2RadiationZone, CyberpunkSS2BarrierRare,
            CyberpunkSS2BarrierLegendary, LaserSS2RareBarrier, LaserSetEffectAttack, barricadeForce,
        ];
        Array.ForEach(others, node => node.Hide());
        CyberpunkBarricadeDrone.Node.Hide();
        CyberpunkBarricadeDrone.configNumber = 0;
    }
}
