using System.Text.Json.Serialization;

namespace Ringhold.Game;

/// <summary>One option that a prompt can offer as a card.</summary>
public sealed class Choice
{
    [JsonConstructor]
    public Choice()
    {
    }

    /// <summary>An option that is made for one run: a turret, a spell or an evolution.</summary>
    public Choice(string name, Sprite? sprite, int level, ChoiceType type, int maxLevel)
    {
        this.name = name;
        choiceSprite = sprite;
        currentLevel = level;
        choiceType = type;
        this.maxLevel = maxLevel;
        description = type == ChoiceType.SpellCard ? "Upgrade Spell Card" : "Description will be added later";
    }

    public enum ChoiceType
    {
        /// <summary>One level of one turret.</summary>
        TurretOnly,

        /// <summary>An effect of its own, with a value for each level.</summary>
        Skill,

        /// <summary>An upgrade of all turrets.</summary>
        TurretBasedSkill,
        SpellCard,
        BarricadeBasedSkill,
        Player,

        /// <summary>A curse: a gain and a loss.</summary>
        IncreaseOneDecreaseAnother,
        evolution,
    }

    /// <summary>The key of the option. A turret's is its weapon's name.</summary>
    public string name { get; init; } = "";

    /// <summary>The card's text. "{0}" stands for the value of the level on offer, in percent.</summary>
    public string description { get; init; } = "";

    /// <summary>Turrets and spells start at -1, skills at 0.</summary>
    public int currentLevel { get; set; }

    /// <summary>The option is offered while its level is below this.</summary>
    public int maxLevel { get; set; } = 1;

    public float weight { get; set; } = 1f;

    public ChoiceType choiceType { get; init; }

    public Sprite? choiceSprite { get; init; }

    /// <summary>What a turret-wide, barricade, player or curse option does.</summary>
    public UpgradeDataAsset? path { get; init; }

    /// <summary>The other side of a curse.</summary>
    public UpgradeDataAsset? path2 { get; init; }

    /// <summary>Selects the effect of a skill or player option.</summary>
    public WeaponSystem.UpgradeType upgradeType { get; init; }

    /// <summary>A skill's value at each level.</summary>
    public List<float> modifiers { get; init; } = [];

    /// <summary>A text for each pick of a turret or spell, by level. It is shown in place of the description.</summary>
    [JsonIgnore]
    public Func<int, string?>? LevelText { get; init; }

    /// <summary>The option's value at each level; null for the kinds that have none.</summary>
    public IReadOnlyList<float>? Values => choiceType switch
    {
        ChoiceType.Skill => modifiers,
        ChoiceType.TurretBasedSkill => path?.percentModifiers,
        _ => null,
    };

    public string Title => choiceType == ChoiceType.TurretOnly ? GearNames.Format(name).Trim() : name;

    /// <summary>What the next pick gives.</summary>
    public string CardText => LevelText?.Invoke(currentLevel) is { Length: > 0 } text
        ? text
        : description.Replace("{0}", $"{Values?.ElementAtOrDefault(currentLevel) * 100f:0.#}%");

    /// <summary>A copy at level 0, whose level and weight a run may change.</summary>
    public Choice ForNewRun()
    {
        var copy = (Choice)MemberwiseClone();
        copy.currentLevel = 0;
        copy.maxLevel = Values?.Count ?? maxLevel;
        return copy;
    }
}
