/*
 * Plays a run in a full ring set and waits for a busy moment in which the set's effect can be
 * seen. The base class equips the pieces, plays and pictures; a nested leg names its set in the
 * constructor, tells through IsShowing when the effect is visible, and may change the delay
 * through Moment. The nested legs are private, so code outside this class cannot refer to them by
 * name.
 */
namespace Ringhold.Playtest;

/// <summary>A run with the three legendary pieces of one set, pictured while the set's effect shows.</summary>
internal abstract class RingSetLeg(GearSet set) : TourLeg
{
    public override bool Settles => false;

    private static AbilityObjects Objects => BarricadeSystem.Instance.Objects;

    public override RigOptions Configure(RigOptions options)
    {
        // Picks the barricade pieces of this set from the catalogue, in order of equipment type,
        // so the list follows the catalogue's content.
        var pieces = GearCatalogue.All.Where(item => item.gear is BarricadeSystemConfig kind && kind.nameOfSet == set)
            .OrderBy(item => ((BarricadeSystemConfig)item.gear!).typeOfEquipment)
            .Select(item => item.itemId);
        return options with { Profile = StartingProfile.Max(1).Equip(5, Rarity.Legendary, 70, [.. pieces]) };
    }

    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.StartRun();
        // The set's own test comes last, so it is asked only while play is on and at least 15
        // enemies are in view.
        new Bot(rig).PlayUntil(() =>
            EnemyManager.enemiesOnScreen.Count >= 15 && BooleanManager.Instance.IsPlaying && IsShowing());
        rig.Host.Release();
        rig.Wait(Moment);
        yield return $"Ring {set}";
    }

    /// <summary>Seconds from the effect's appearance to its picture.</summary>
    protected virtual float Moment => 0.1f;

    /// <summary>
    /// Asked again and again while the bot plays, so it should just read the present state and
    /// change nothing.
    /// </summary>
    protected abstract bool IsShowing();

    private sealed class TeslaRingLeg() : RingSetLeg(GearSet.Tesla)
    {
        // A strike at the edge of the view would have its bolt cut off.
        protected override bool IsShowing() => Objects.TeslaSetEffectAttack is { Active: true, Position: var at }
            && MathF.Abs(at.X) < 5f && MathF.Abs(at.Y) < 8f;
    }

    private sealed class MedievalRingLeg() : RingSetLeg(GearSet.Medieval)
    {
        /// <summary>
        /// Both the surge and its knock-back area must be active in the same moment.
        /// </summary>
        protected override bool IsShowing() => Objects.MedievalSurge.Active && Objects.knockBackAreaActions[1].Node.Active;
    }

    private sealed class NuclearRingLeg() : RingSetLeg(GearSet.Nuclear)
    {
        /// <summary>
        /// Pictured as soon as the test holds, without the usual tenth of a second.
        /// </summary>
        protected override float Moment => 0f;

        protected override bool IsShowing() =>
            Objects.NuclearSS2RadiationZone.Active && ScriptBasedWaveSpawning.Instance.timeSinceLevelStart > 40f;
    }

    private sealed class CyberpunkRingLeg() : RingSetLeg(GearSet.Cyberpunk)
    {
        protected override float Moment => 0.5f;

        protected override bool IsShowing() => Objects.CyberpunkSS2BarrierLegendary.Active;
    }

    private sealed class LaserRingLeg() : RingSetLeg(GearSet.Laser)
    {
        /// <summary>
        /// The picture comes 0.6 seconds after the attack is first seen active, not at its first
        /// frame.
        /// </summary>
        protected override float Moment => 0.6f;

        protected override bool IsShowing() => Objects.LaserSetEffectAttack.Active;
    }
}
