namespace Ringhold.Game;

/// <summary>One evolution that a weapon can take at its last level.</summary>
public sealed class EvolutionConfig : ImprovedDataAsset
{
    /// <summary>The card's title. It is unique, and selects the evolution's special effect.</summary>
    public string evolutionName = "";

    public string evolutionDescription = "";

    /// <summary>The evolved turret's body; without one it keeps its looks.</summary>
    public Sprite? turretIcon;

    /// <summary>The card's picture; by default the body.</summary>
    public Sprite? turretEvolvedSprite;

    /// <summary>What cards and rarity effects know the gun by afterwards; by default the weapon's own name.</summary>
    public string? weaponName;

    public GunSettings gun = new();

    public int damagePercent;

    /// <summary>What a slowing pulse divides an enemy's speed by.</summary>
    public float slowDownTime;

    /// <summary>Seconds that the slow lasts.</summary>
    public float slowDownDuration;

    /// <summary>A copy whose numbers can be changed without touching the shared asset.</summary>
    public EvolutionConfig Copy()
    {
        var copy = (EvolutionConfig)MemberwiseClone();
        copy.gun = gun with { };
        return copy;
    }

    public override void OnValidate()
    {
        base.OnValidate();
        if (gun.weaponFireRate <= 0f)
        {
            throw new InvalidDataException($"{evolutionName}: gun.weaponFireRate of 0 would fire every frame.");
        }

        turretEvolvedSprite ??= turretIcon;
        gun.OnValidate();
    }
}
