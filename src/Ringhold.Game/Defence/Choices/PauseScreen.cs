namespace Ringhold.Game;

/// <summary>Keeps the cards that the pause screen has for picked options up to date. It has none by default.</summary>
public sealed class PauseScreen : Component
{
    /// <summary>By the option's name.</summary>
    public Dictionary<string, ChoiceUI> choiceUIDict { get; } = [];

    public void SetChoiceOnPauseScreen(Choice choice) => choiceUIDict.GetValueOrDefault(choice.name)?.Setup(choice);
}
