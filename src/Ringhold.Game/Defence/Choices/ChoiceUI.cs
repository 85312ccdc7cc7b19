using static Ringhold.Game.Choice;

namespace Ringhold.Game;

/// <summary>One choice card.</summary>
public sealed class ChoiceUI : Component
{
    public required Button btn { get; init; }

    public required Image Header { get; init; }

    public required Label choiceName { get; init; }

    public required Image icon { get; init; }

    public required Label description { get; init; }

    /// <summary>One for each level that the option has; those up to the level on offer are lit.</summary>
    public required IReadOnlyList<Image> Stars { get; init; }

    /// <summary>A word in place of the stars.</summary>
    public required Label Note { get; init; }

    /// <summary>The name of the option shown; empty on a cleared card.</summary>
    public string choiceKey { get; private set; } = "";

    public bool isSet => choiceKey.Length > 0;

    /// <summary>Clears and hides the card.</summary>
    public void Setup()
    {
        choiceKey = "";
        btn.Clicked.Clear();
        Node.Hide();
    }

    /// <summary>Shows an option. A card never keeps the tap of an earlier one.</summary>
    public void Setup(Choice option, Action action)
    {
        Setup(option);
        btn.Clicked.Add(action);
    }

    /// <summary>Shows an option that cannot be picked.</summary>
    public void Setup(Choice option)
    {
        choiceKey = option.name;
        Header.Sprite = Theme.FaceOf(ToneOf(option.choiceType));
        choiceName.Text = option.Title;
        description.Text = option.CardText;
        icon.Sprite = option.choiceSprite;
        Note.Text = NoteOf(option);
        foreach (var (index, star) in Stars.Index())
        {
            star.Node.Active = Note.Text.Length == 0 && index < option.maxLevel;
            star.Sprite = Sprite.Named(index <= Math.Max(option.currentLevel, 0) ? "icons/star" : "icons/star-empty");
        }

        btn.Clicked.Clear();
        Node.Show();
    }

    private static Tone ToneOf(ChoiceType type) => type switch
    {
        ChoiceType.TurretOnly or ChoiceType.TurretBasedSkill => Tone.Plain,
        ChoiceType.SpellCard => Tone.Special,
        ChoiceType.IncreaseOneDecreaseAnother => Tone.Danger,
        ChoiceType.evolution => Tone.Main,
        _ => Tone.Claim,
    };

    private static string NoteOf(Choice option) => option.choiceType switch
    {
        ChoiceType.SpellCard when option.currentLevel < 0 => "NEW SPELL",
        ChoiceType.BarricadeBasedSkill or ChoiceType.Player => "INSTANT",
        ChoiceType.IncreaseOneDecreaseAnother => "CURSE",
        _ => "",
    };
}
