namespace Ringhold.Game;

/// <summary>The panel that shows a prompt's cards and reports the player's pick.</summary>
public sealed class ManagerWeapons : Component
{
    /// <summary>Seconds in which the cards take no taps, so that a finger meant for the game picks nothing.</summary>
    private const float DealSeconds = 0.35f;

    /// <summary>The panel's screen.</summary>
    public required Node GameAddonsWeapons { get; init; }

    public required Label Heading { get; init; }

    /// <summary>Holds the cards.</summary>
    public required InputGroup Table { get; init; }

    /// <summary>The card slots, from left to right.</summary>
    public required IReadOnlyList<ChoiceUI> choiceUis { get; init; }

    public void SetupChoices()
    {
        var choices = ChoiceSystem.Instance;
        var evolves = choices.options[0].choiceType == Choice.ChoiceType.evolution;
        Heading.Text = evolves ? "EVOLUTION!" : "LEVEL UP!";
        foreach (var card in choiceUis)
        {
            card.Setup();
        }

        GameAddonsWeapons.Show();
        foreach (var (option, card) in choices.options.Zip(choiceUis))
        {
            card.Setup(option, () => Pick(option));
        }

        AudioManager.Play(evolves ? "reveal" : "level-up");
        Table.Interactable = false;
        StopAllRoutines();
        After(DealSeconds, () => Table.Interactable = true);
    }

    private static void Pick(Choice option)
    {
        if (!ChoiceSystem.Instance.options.Contains(option))
        {
            return;
        }

        AudioManager.Play(option.choiceType == Choice.ChoiceType.IncreaseOneDecreaseAnother ? "curse" : "power-up");
        ChoiceSystem.Instance.OnChoiceSelected(option);
    }
}
