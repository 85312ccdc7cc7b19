namespace Ringhold.Game;

/// <summary>The spells that choice cards unlock and level.</summary>
public sealed class SpellCardsManager : Component
{
    public required IReadOnlyList<Spell> Spells { get; init; }

    /// <summary>Locks every spell.</summary>
    public void OnGameStart()
    {
        foreach (var spell in Spells)
        {
            spell.ResetSpell();
        }
    }

    /// <summary>No wall, shower or freeze outlasts its run.</summary>
    public void OnGameEnded() => OnGameStart();

    public void ApplyUpgrade(Choice choice, int level) => Named(choice.name)?.LevelUp(level);

    public Sprite? GetSpellSprite(string key) => Named(key)?.spellSprite;

    private Spell? Named(string name) => Spells.FirstOrDefault(spell => spell.Node.Name == name);
}
