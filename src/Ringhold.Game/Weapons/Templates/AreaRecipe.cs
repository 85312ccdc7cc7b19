namespace Ringhold.Game;

/// <summary>An explosion or a field: a round damage area that lasts some seconds.</summary>
public sealed class AreaRecipe : PoolRecipe
{
    public AreaKind kind;
    public float radius = 1f;
    public float time = 0.4f;

    /// <summary>Multiplies the damage that it is given.</summary>
    public float modifier = 1f;
    public float kickbackmod = 0.5f;

    public enum AreaKind
    {
        /// <summary>Hurts each enemy once.</summary>
        Blast,

        /// <summary>Also hurts by the entry that its maker has put in the damage table.</summary>
        Scorching,

        /// <summary>Also hurts every second with the damage that it was given.</summary>
        Cloud,
        Cryo,
        Tesla,
        Gravity,
    }

    public override void Build(Node node)
    {
        node.Layer = Layers.Area;
        node.Tag = kind is AreaKind.Scorching or AreaKind.Cloud ? Tags.StatBased : "";
        Dress(node, DrawLayer.Ground);
        node.Add(new CircleCollider(radius) { IsTrigger = true });
        node.Add(new DestroyItems
        {
            time = time,
            modifier = modifier,
            kickbackmod = kickbackmod,
            isRotate = true,
            isGravity = kind == AreaKind.Gravity,
        });
        Component? behaviour = kind switch
        {
            AreaKind.Cloud => new AutoDeactivate { duration = time },
            AreaKind.Cryo => new CryoField(),
            AreaKind.Tesla => new TeslaField { detectionRadius = radius * 1.6f },
            AreaKind.Gravity => new GravityField(),
            _ => null,
        };
        if (behaviour is not null)
        {
            node.Add(behaviour);
        }

        if (node.FindInChildren<SpriteRenderer>() is { } picture)
        {
            // Fades in quickly and out over the last fifth of its time.
            node.Add(new Animator(new AnimationState("Linger", time, t =>
                picture.Color = Color.White.WithAlpha(MathF.Min(1f, MathF.Min(t * 12f, (1f - t) * 5f))))));
        }
    }
}
