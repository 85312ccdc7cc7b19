namespace Ringhold.Game;

/// <summary>A file of <c>data/enemies/effects</c>: particles for an enemy to carry or, with a key, to pool.</summary>
public sealed record EnemyEffect
{
    private const string Folder = "enemies/effects";

    private static readonly Dictionary<string, EnemyEffect> Loaded = [];

    public string? Key { get; init; }

    public int PoolSize { get; init; }

    /// <summary>Played whenever a pooled copy is shown.</summary>
    public string? Sound { get; init; }

    /// <summary>A pooled copy plays until whoever showed it hides it, instead of going after its burst.</summary>
    public bool Lasts { get; init; }

    public DrawLayer Layer { get; init; } = DrawLayer.Effects;

    public required List<ParticleSettings> Particles { get; init; }

    /// <summary>Those that are pooled.</summary>
    public static IEnumerable<(Template Template, int Count)> Pools() =>
        from effect in Content.LoadAll<EnemyEffect>(Folder)
        where effect.Key is not null
        select (new Template(effect.Key ?? "", effect.Build), effect.PoolSize);

    public static EnemyEffect Named(string name) => Loaded.TryGetValue(name, out var effect)
        ? effect
        : Loaded[name] = Content.Load<EnemyEffect>($"{Folder}/{name}");

    /// <summary>Shows a pooled effect. When all its copies are out, the first one starts again.</summary>
    public static void Play(string key, Vector2 position, float scale = 1f)
    {
        var pool = ObjectPooler.Instance;
        if ((pool.GetPooledObject(key) ?? pool.GetPooledObject(key, returnactive: true)) is { } effect)
        {
            effect.Hide();
            effect.Position = position;
            effect.SetScale(scale);
            effect.Show();
        }
    }

    public Particles Emit(bool playOnActivate = true) =>
        new(Particles) { Layer = Layer, PlayOnActivate = playOnActivate };

    private void Build(Node node)
    {
        node.Add(Emit());
        if (!Lasts)
        {
            node.Add(new DisableEffect { time = Particles.Max(stream => stream.Life.Y) });
        }

        if (Sound is not null)
        {
            node.Add(PlayAudioComponent.OnShow(Sound, AudioType.Enemy));
        }
    }
}
