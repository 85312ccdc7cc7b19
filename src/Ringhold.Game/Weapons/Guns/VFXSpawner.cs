namespace Ringhold.Game;

public static class VFXSpawner
{
    /// <summary>A trigger's effect, placed but still hidden; nothing if the pool has none.</summary>
    public static Node? SpawnVFX(Trigger trigger, Node parent)
    {
        // A paused effect is hidden, but it still belongs to the gun that it hangs on.
        if (ObjectPooler.Instance.GetPooledObject(trigger.effectTemplate, IsUnclaimed) is not { } effect)
        {
            return null;
        }

        var offset = new Vector2(trigger.offsetX, trigger.offsetY);
        effect.LocalScale *= trigger.scale;
        if (trigger.useSpawnerAsParent)
        {
            effect.SetParent(parent);
            effect.LocalPosition = offset;
            effect.LocalRotation = 0f;
        }
        else
        {
            effect.Position = parent.Position + offset;
            effect.Rotation = parent.Rotation;
        }

        if (effect.Find<VFX>() is { } timer)
        {
            timer.time = trigger.disableDelay;
            timer.Enabled = trigger.disableAfterDelay;
        }

        return effect;
    }

    private static bool IsUnclaimed(Node effect) => effect.Parent is null;
}
