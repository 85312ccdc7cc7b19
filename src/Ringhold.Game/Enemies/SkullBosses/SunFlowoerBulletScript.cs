/*
 * Turns the bullet by 100 degrees a second and hides it after eight seconds of play. Touching a
 * wall does not hide it, but takes a sprout from the pool by the key that the template below is
 * made with. The sprout hides itself.
 */
namespace Ringhold.Game;

/// <summary>The sunflower's seed: it spins, and takes root where it meets a wall.</summary>
public sealed class SunFlowoerBulletScript : Component
{
    private const string SproutKey = "SmolSunflower";
    private const float DegreesPerSecond = 100f;
    private const float LifeSeconds = 8f;
    private const float SproutSeconds = 3f;

    /// <summary>The walls lie just outside the view, which would cut a sprout on them in half.</summary>
    private static readonly Vector2 SproutMargin = new(0.6f);

    public static Template Sprout => new(SproutKey, node =>
    {
        var picture = node.Add(new SpriteRenderer { Sprite = Sprite.Named("bosses/smol-sunflower") });
        // The smaller of two curves sets the scale: it swells in the first eighth of the bloom and
        // shrinks in the last. At t = 0.95, (1 - 0.95) * 8 gives 0.4.
        node.Add(new Animator(new AnimationState("Bloom", SproutSeconds, t => picture.Pose = Pose.Rest with
        {
            Scale = new Vector2(MathF.Min(Ease.OutBack.At(t * 8f), (1f - t) * 8f)),
        }).At(SproutSeconds - 0.05f, node.Hide)));
    });

    public void SetBulletDisable() => Node.Hide();

    protected override void OnActivate() => StartRoutine(PlayTime.Then(LifeSeconds, SetBulletDisable));

    protected override void OnFixedStep() => Node.Rotation += DegreesPerSecond * Time.Delta;

    protected override void OnTriggerEnter(Collider other)
    {
        // With no free copy in the pool, no sprout appears.
        if (other.Tag == Tags.Wall && ObjectPooler.Instance.GetPooledObject(SproutKey) is { } sprout)
        {
            // The point of the wall's box nearest to the bullet's centre.
            var touched = Vector2.Clamp(Node.Position, other.Bounds.Min, other.Bounds.Max);
            var view = Camera.Main.View;
            // With the view's right edge at 5, a touch at 5.2 moves to 4.4.
            sprout.Position = Vector2.Clamp(touched, view.Min + SproutMargin, view.Max - SproutMargin);
            sprout.Show();
        }
    }
}
