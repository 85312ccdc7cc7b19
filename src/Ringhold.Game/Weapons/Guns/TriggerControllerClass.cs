/*
 * Keeps, for each occasion, the pooled effects that a weapon shows on its gun. The first play
 * takes the matching effects through VFXSpawner, and later plays restart the same ones. Pausing
 * only hides them, while stopping unparents them so that the pool can hand them out again. A
 * controller therefore has to be stopped before it is replaced. Bullet end effects are not held
 * here: their settings are copied to the bullet.
 */
namespace Ringhold.Game;

/// <summary>Plays an equipped weapon's visual triggers, and holds the effects that it took from the pool.</summary>
public sealed class TriggerControllerClass(List<Trigger> triggersSetup)
{
    /// <summary>
    /// An occasion gets an entry only once an effect was found for it; until then each play
    /// searches again.
    /// </summary>
    private readonly Dictionary<TriggerType, List<Node>> playingVFXObjects = [];
    private readonly HashSet<TriggerType> isPlaying = [];

    /// <summary>Effects are chosen once: a new level or rarity shows only after a stop.</summary>
    public void PlayTriggerEffects(TriggerType triggerType, Node parent, int currentLevel, Rarity currentRarity)
    {
        // A reloading gun asks for this every frame, and restarting each time would hold the
        // particles at their beginning. Other occasions do restart.
        if (!isPlaying.Add(triggerType) && triggerType == TriggerType.OnReload)
        {
            return;
        }

        if (playingVFXObjects.TryGetValue(triggerType, out var taken))
        {
            taken.ForEach(Restart);
            return;
        }

        foreach (var trigger in triggersSetup)
        {
            if (trigger.Applies(triggerType, currentLevel, currentRarity)
                && VFXSpawner.SpawnVFX(trigger, parent) is { } effect)
            {
                effect.FindInChildren<Particles>()?.Loops = triggerType == TriggerType.OnReload;
                Restart(effect);
                (taken ??= playingVFXObjects[triggerType] = []).Add(effect);
            }
        }
    }

    public void PauseTriggerEffects(TriggerType triggerType)
    {
        if (isPlaying.Remove(triggerType) && playingVFXObjects.TryGetValue(triggerType, out var taken))
        {
            // They keep their parent, which is what stops VFXSpawner from claiming them for
            // another gun.
            taken.ForEach(static effect => effect.Hide());
        }
    }

    /// <summary>Gives the effects back to the pool.</summary>
    public void StopTriggerEffects(TriggerType triggerType)
    {
        isPlaying.Remove(triggerType);
        if (!playingVFXObjects.Remove(triggerType, out var taken))
        {
            return;
        }

        foreach (var effect in taken)
        {
            effect.Hide();
            effect.SetParent(null);
            // Undoes the factor that VFXSpawner multiplied in; a scale of 2 would otherwise become
            // 4 at the next use.
            effect.SetScale(1f);
        }
    }

    public void StopAll()
    {
        foreach (var triggerType in Enum.GetValues<TriggerType>())
        {
            StopTriggerEffects(triggerType);
        }
    }

    /// <summary>Tells a bullet what to show where it ends.</summary>
    public void AttachTriggerEffect(Rarity rarity, Bullet bullet, int currentLevel)
    {
        // The first match wins; later triggers for the same occasion are ignored.
        foreach (var trigger in triggersSetup)
        {
            if (trigger.Applies(TriggerType.OnBulletCollideOrMaxDistance, currentLevel, rarity))
            {
                bullet.useBulletCollideTriggerEffect = true;
                bullet.bulletCollideTriggerKey = trigger.effectTemplate;
                bullet.bulletCollideTriggerScale = trigger.scale;
                bullet.bulletCollideTriggerOffsetX = trigger.offsetX;
                bullet.bulletCollideTriggerOffsetY = trigger.offsetY;
                return;
            }
        }
    }

    private static void Restart(Node effect)
    {
        effect.Show();
        effect.FindInChildren<Particles>()?.Play();
    }
}
