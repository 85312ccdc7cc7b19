namespace Ringhold.Game;

/// <summary>A pooled arc of lightning between two points. It flickers for a moment and hides itself.</summary>
public sealed class ElectricitySplash : Component
{
    public const string PoolKey = "ElectricitySplash";

    private const float Seconds = 0.25f;

    private float elapsed;

    public required SpriteRenderer Picture { get; init; }

    public static Template Template => new(PoolKey, node => node.Add(new ElectricitySplash
    {
        Picture = node.Add(new SpriteRenderer { Sprite = Sprite.Named("ammunition/arc"), Layer = DrawLayer.Effects }),
    }));

    /// <summary>Shows an arc, if one is free.</summary>
    public static void Strike(Vector2 from, Vector2 to)
    {
        if (ObjectPooler.Instance.GetPooledObject(PoolKey) is { } arc)
        {
            arc.Position = (from + to) / 2f;
            arc.Right = to - from;
            arc.Get<ElectricitySplash>().Picture.Size = new Vector2(Vector2.Distance(from, to), 0.7f);
            arc.Show();
        }
    }

    protected override void OnActivate() => elapsed = 0f;

    protected override void OnUpdate()
    {
        elapsed += Time.Delta;
        Picture.FlipY = Time.Frame / 3 % 2 == 0;
        Node.Active = elapsed < Seconds;
    }
}
