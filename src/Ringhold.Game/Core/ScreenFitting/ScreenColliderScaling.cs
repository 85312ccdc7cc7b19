namespace Ringhold.Game;

/// <summary>Fits its sprite to the view, and gives another node that picture at a multiple of its size.</summary>
public sealed class ScreenColliderScaling : SingleTimeScreenScaling
{
    public required SpriteRenderer screenCollider { get; init; }

    public float colliderWidthMultiplier { get; init; } = 1f;

    public float colliderHeightMultiplier { get; init; } = 1f;

    protected override void OnActivate()
    {
        base.OnActivate();
        screenCollider.Sprite = Node.Get<SpriteRenderer>().Sprite;
        screenCollider.Node.LocalScale =
            Node.LocalScale * new Vector2(colliderWidthMultiplier, colliderHeightMultiplier);
    }
}
