namespace Ringhold.Game;

/// <summary>
/// Keeps a flame, pulse or beam on its gun without becoming the gun's child: enemies look lingering damage up by the
/// name of the root that touches them.
/// </summary>
public sealed class FollowParent : Component
{
    public bool followRotation = true;
    public bool followPosition = true;
    public Vector2 positionOffset;

    private Node? childBullet;

    public Node? parent { get; set; }

    /// <summary>The first child's scale as it was authored.</summary>
    public float originalScale { get; private set; } = 1f;

    public float childScale => childBullet?.LocalScale.X ?? 1f;

    public void SetScale(float modifier)
    {
        if (childBullet is null)
        {
            Log.Error("MISSING CHILD BULLET");
            return;
        }

        childBullet.SetScale(modifier);
    }

    public void ResetScale() => SetScale(originalScale);

    protected override void OnCreate()
    {
        childBullet = Node.Children.Count > 0 ? Node.Children[0] : null;
        originalScale = childScale;
    }

    protected override void OnActivate() => Follow();

    protected override void OnFixedStep() => Follow();

    protected override void OnLateUpdate() => Follow();

    private void Follow()
    {
        if (parent is null)
        {
            return;
        }

        if (followRotation)
        {
            Node.Rotation = parent.Rotation;
        }

        if (followPosition)
        {
            Node.Position = parent.Position + positionOffset;
        }
    }
}
