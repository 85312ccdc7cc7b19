/*
 * Each enemy template is one call to Walker with an art name, a width, a speed, a health value and
 * a drop list. Walker wraps these in a builder that gives a node its picture, contact, looping
 * walk and ArenaZombie behaviour.
 */
namespace Ringhold.Game;

/// <summary>The arena's three kinds of enemy.</summary>
public static class ArenaZombies
{
    public static Template Zombie { get; } = Walker(
        "zombie",
        width: 1.3f,
        speed: 1.5f,
        health: 1,
        [ArenaPickups.Diamond, ArenaPickups.Diamond, ArenaPickups.Coin, ArenaPickups.BlueGem]);

    public static Template Monster { get; } = Walker(
        "monster", width: 1.7f, speed: 1.1f, health: 3, [ArenaPickups.GreenGem, ArenaPickups.Coin]);

    public static Template Face { get; } = Walker(
        "face", width: 3.2f, speed: 0.8f, health: 14, [ArenaPickups.GreenGem]);

    private static Template Walker(string art, float width, float speed, int health, Template[] drops) =>
        new(art, node =>
        {
            // The picture comes first because the walk clip and ArenaZombie both hold it.
            var picture = node.AddChild(Arena.Picture(art, width)).Get<SpriteRenderer>();
            var sprite = Sprite.Named($"prototype/{art}");
            // The contact scales with the art: 1.3 wide gives 0.468, 3.2 gives 1.152.
            node.Touching(Arena.ZombieLayer, width * 0.36f, Tags.Enemy).With(
                new Animator(new AnimationState("Walk", 0.7f, Clips.Walk(picture, sprite, sprite)) { Loops = true }),
                new ArenaZombie { Picture = picture, Speed = speed, Health = health, Drops = drops });
        });
}
