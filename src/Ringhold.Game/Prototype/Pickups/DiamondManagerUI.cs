/*
 * Gives the node one of two sprites at an even chance, fades it over three seconds and destroys it
 * when the fade ends, while each frame lowers and turns it.
 */
namespace Ringhold.Game;

/// <summary>One gem of the rain, which tumbles down and fades.</summary>
public sealed class DiamondManagerUI : Component
{
    private const float LifeSeconds = 3f;

    public required Sprite Green { get; init; }

    public required Sprite Blue { get; init; }

    protected override void OnActivate()
    {
        var image = Node.Get<Image>();
        image.Sprite = Rng.Cosmetic.Next(2) == 0 ? Green : Blue;
        image.FadeTo(0f, LifeSeconds).Eased(Ease.InQuad);
        After(LifeSeconds, Node.Destroy);
    }

    protected override void OnUpdate()
    {
        // An enabled spawner removes the gem at once, ahead of its timer.
        if (GameManager.Instance.Spawner is { Enabled: true })
        {
            Node.Destroy();
        }

        Node.LocalPosition -= Vector2.UnitY;
        Node.LocalRotation += 2f;
    }
}
