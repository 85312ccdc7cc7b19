namespace Ringhold.Harness;

// Action cards and the spell button.
public sealed partial class Bot
{
    /// <summary>How many enemies must be in sight for a card or a spell to be worth using.</summary>
    private const int Crowd = 8;

    private float nextGlance;

    /// <summary>Seconds between two looks at the field, the hand and the spell.</summary>
    private float CardGlance => IsClumsy ? 10f : 1.2f;

    private static bool IsPressed => EnemyManager.enemiesOnScreen.Count >= Crowd || Controller.allEnemiesSpawned;

    private static bool IsWorthPlaying(CheckActionCard slot) => slot.conditionToDragCard
        && (slot.actionCardInstance?.Config is { cardtype: ActionCardType.Buff, buffType: BuffType.RestoreHealth }
            ? BarricadeSystem.Instance.BarricadePartialDown()
                || GameManager.Instance.Health < PlayerStats.LevelStartHealth * 0.6f
            : IsPressed);

    /// <summary>Picks up a card, plays one or casts the spell; false if it is not the time for any.</summary>
    private bool UseCards()
    {
        if (Time.Now < nextGlance)
        {
            return false;
        }

        nextGlance = Time.Now + CardGlance;
        var cards = ActionCardSystem.instance;
        if (cards.actionCardItemsInField is [var drop, ..])
        {
            LetGo();
            rig.TapWorld(drop.Node.Position);
        }
        else if (cards.cardinHands.Find(IsWorthPlaying) is { } slot)
        {
            LetGo();
            rig.PlayCard(slot);
        }
        else if (IsPressed && rig.Tappable.Find(button => button.Node.Parent?.Name == "Spell") is { } cast)
        {
            LetGo();
            TapIfReachable(cast);
        }
        else
        {
            return false;
        }

        return true;
    }
}
