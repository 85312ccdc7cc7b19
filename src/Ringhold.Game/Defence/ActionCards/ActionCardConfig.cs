namespace Ringhold.Game;

public enum ActionCardType
{
    Drone,
    Spell,
    Buff,
}

public enum BuffType
{
    DamageUp,
    FireRateUp,
    RestoreHealth,
    EnemyDamageDown,
}

/// <summary>One card of the catalogue: a file of <c>data/action-cards</c>.</summary>
public sealed class ActionCardConfig : ImprovedDataAsset
{
    /// <summary>The card's name, and that of its effect object.</summary>
    public required string Name { get; init; }

    public required ActionCardType cardtype { get; init; }

    /// <summary>Names what the card brings out: a kind of drone, a spell's element, or a buff's particles.</summary>
    public required string ActionCardID { get; init; }

    public BuffType buffType { get; init; }

    /// <summary>A buff's strength, in percent.</summary>
    public float valueOfBuff { get; init; }

    /// <summary>Seconds that a drone or a timed buff lasts.</summary>
    public float skillDuration { get; init; }

    public required Sprite imageActionCard { get; init; }

    public required string cardDescription { get; init; }

    public override void OnValidate()
    {
        base.OnValidate();
        var isBuff = cardtype == ActionCardType.Buff;
        var isTimed = cardtype == ActionCardType.Drone || (isBuff && buffType != BuffType.RestoreHealth);
        if ((isBuff && valueOfBuff <= 0f) || (isTimed && skillDuration <= 0f))
        {
            throw new InvalidDataException("A buff needs a valueOfBuff, and what lasts a while needs a skillDuration.");
        }
    }
}

/// <summary>A card of the catalogue with the object that shows its effect: a drone, a spell or particles.</summary>
public sealed record ActionCardInstance(ActionCardConfig Config, Node SkillEffect)
{
    public string name => Config.Name;

    public ActionCardType cardType => Config.cardtype;

    public float SkillDuration => Config.skillDuration;

    /// <summary>A buff's strength, as a fraction.</summary>
    public float Share => Config.valueOfBuff / 100f;
}
