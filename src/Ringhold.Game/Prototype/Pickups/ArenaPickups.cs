/*
 * Builds the templates that pickups are copied from. The ones that lie on the floor share one
 * recipe, Lying, which puts a ground picture, a touch area and a looping glint around the
 * component that a callback makes for each new node.
 */
namespace Ringhold.Game;

public static class ArenaPickups
{
    public static Template Diamond { get; } = Lying("diamond", Arena.Diamond, node =>
        new Diamond { Flasher = ArenaEffects.Flasher, Audio = node.Add(ArenaSounds.Source("pickup")) });

    public static Template Coin { get; } =
        Lying("coin", "Coins", node => new CoinsManager { Effect = node.Add(ArenaSounds.Source("coin")) });

    public static Template GreenGem { get; } = Lying("gem-green", "", _ => new DiamondVip { Green = true });

    /// <summary>
    /// Green stays false, so touching this gem can raise the gauge but leaves the gem count alone.
    /// </summary>
    public static Template BlueGem { get; } = Lying("gem-blue", "", _ => new DiamondVip());

    /// <summary>For the interface.</summary>
    public static Template FallingGem { get; } = new(nameof(FallingGem), node => node.With(
        new Box { Width = 40f, Height = 40f },
        new Image(),
        new DiamondManagerUI
        {
            Green = Sprite.Named("prototype/gem-green"),
            Blue = Sprite.Named("prototype/gem-blue"),
        }));

    /// <summary>
    /// The callback receives the node, so that a pickup can hang its own sound source on it.
    /// </summary>
    private static Template Lying(string art, string tag, Func<Node, ArenaPickup> pickup) => new(art, node =>
    {
        var picture = node.AddChild(Arena.Picture(art, 0.7f, DrawLayer.Ground)).Get<SpriteRenderer>();
        picture.Order = 1;
        node.Touching(Arena.PickupLayer, 0.35f, tag)
            .With(pickup(node), new Animator(new AnimationState("Glint", 1f, Clips.Pulse(picture)) { Loops = true }));
    });
}
