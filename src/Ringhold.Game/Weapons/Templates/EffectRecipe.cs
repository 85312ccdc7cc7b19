namespace Ringhold.Game;

/// <summary>Something that is only seen and heard.</summary>
public sealed class EffectRecipe : PoolRecipe
{
    public EffectKind kind;

    public enum EffectKind
    {
        /// <summary>Shown and hidden by a weapon's trigger, or by whoever takes it.</summary>
        Trigger,

        /// <summary>Hides itself when its last particle is gone.</summary>
        Burst,

        /// <summary>The ring of fire of a wave that scorches the whole field.</summary>
        FieryWave,
    }

    public override void Build(Node node)
    {
        Dress(node, DrawLayer.Effects);
        node.Add<Component>(kind switch
        {
            EffectKind.Burst => new ParticleSystemAutoDestruct(),
            EffectKind.FieryWave => new FieryWave(),
            _ => new VFX { Enabled = false },
        });
    }
}
