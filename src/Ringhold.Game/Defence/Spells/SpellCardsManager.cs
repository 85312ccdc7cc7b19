namespace Ringhold.Game;

/// <summary>The spells that choice cards unlock and level.</summary>
public sealed class SpellCardsManager : Component
{
    public required IReadOnlyList<Spell> Spells { get; init; }

    /// <summary>Locks every spell again; also called at the end of a run, so that no effect outlasts it.</summary>
    public void OnGameStart()
    {
        foreach (var spell in Spells)
        {
            spell.ResetSpell();
        }
    }

    public void ApplyUpgrade(Choice choice, int level) =>
        Spells.FirstOrDefault(spell => spell.Node.Name == choice.name)?.LevelUp(level);
}
