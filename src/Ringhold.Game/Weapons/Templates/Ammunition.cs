namespace Ringhold.Game;

/// <summary>One file of <c>data/ammunition</c>: what a weapon fires and leaves behind. Each entry is a pool.</summary>
public sealed class Ammunition
{
    public List<BulletRecipe> bullets = [];
    public List<GrenadeRecipe> grenades = [];
    public List<EmitterRecipe> emitters = [];
    public List<BeamRecipe> beams = [];
    public List<AreaRecipe> areas = [];
    public List<EffectRecipe> effects = [];

    public IEnumerable<PoolRecipe> Recipes => [.. bullets, .. grenades, .. emitters, .. beams, .. areas, .. effects];
}

/// <summary>How to make the copies of one pool. Lengths are world units at scale 1.</summary>
public abstract class PoolRecipe
{
    public required string key;
    public required int copies;

    /// <summary>The picture, pointing right.</summary>
    public Sprite? sprite;

    /// <summary>Degrees per second at which the picture turns.</summary>
    public float spin;

    public List<ParticleSettings> particles = [];

    /// <summary>Played whenever a copy is shown.</summary>
    public string? sound;

    public abstract void Build(Node node);

    /// <summary>Gives a node the picture, the particles and the sound.</summary>
    protected void Dress(Node node, DrawLayer layer)
    {
        if (sprite is not null)
        {
            var holder = spin == 0f ? node : node.AddChild(new Node()).With(new ShurikenSpin { SpinSpeed = spin });
            holder.Add(new SpriteRenderer { Sprite = sprite, Layer = layer, Order = 2 });
        }

        if (particles.Count > 0)
        {
            node.Add(new Particles(particles));
        }

        if (sound is not null)
        {
            node.Add(PlayAudioComponent.OnShow(sound, AudioType.Turret));
        }
    }
}
