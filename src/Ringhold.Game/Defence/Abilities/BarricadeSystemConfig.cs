namespace Ringhold.Game;

public enum TypeOfEquipment
{
    Barricade,
    Scout,
    Engineer,
}

/// <summary>A barricade piece or a member of the support staff: a file of <c>data/ring/gear</c>.</summary>
public sealed class BarricadeSystemConfig : Gear
{
    public required string barricadeORSupportStaffName { get; init; }

    public required GearSet nameOfSet { get; init; }

    public required TypeOfEquipment typeOfEquipment { get; init; }

    /// <summary>The rarity whose perks a run applies, whatever the rarity of the equipped piece.</summary>
    public Rarity rarityBarricade { get; init; } = Rarity.Rare;

    /// <summary>How the ring looks with this barricade; without one it keeps its default look.</summary>
    public RingDressing? Dressing { get; init; }

    public bool isBarricade => typeOfEquipment == TypeOfEquipment.Barricade;

    public override void OnValidate()
    {
        base.OnValidate();
        Dressing?.OnValidate();
    }
}
