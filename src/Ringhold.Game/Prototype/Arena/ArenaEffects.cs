/*
 * Describes four short particle bursts as templates that differ in picture, colour, count, speed
 * and size. Each is built through Burst by a static initialiser, and code such as ArenaZombie
 * passes one to Arena.Copy to get a live node.
 */
namespace Ringhold.Game;

/// <summary>The arena's bursts. Each removes itself.</summary>
public static class ArenaEffects
{
    public static Template Scrap { get; } = Burst(nameof(Scrap), "prototype/nut", Color.White, 6, 4f, 0.3f);

    public static Template Blooding { get; } = Burst(nameof(Blooding), "ui/round", Theme.Red, 10, 4f, 0.25f);

    public static Template Flasher { get; } = Burst(nameof(Flasher), "ui/sparkle", Theme.Sky, 6, 3f, 0.6f);

    public static Template Explosion { get; } = Burst(nameof(Explosion), "prototype/flame", Color.White, 14, 5f, 1f);

    /// <summary>
    /// Particles live 0.5 seconds at most, so the node's 0.6 seconds let the last one finish. Speed
    /// and size are upper bounds: Flasher's 3 and 0.6 give ranges of 1 to 3 and 0.42 to 0.6.
    /// </summary>
    private static Template Burst(string name, string art, Color color, int count, float speed, float size) =>
        new(name, node => node.With(
            new ArenaLifetime(0.6f),
            new Particles(
            [
                new ParticleSettings
                {
                    Sprite = Sprite.Named(art),
                    Burst = count,
                    Life = new Vector2(0.25f, 0.5f),
                    Speed = new Vector2(speed / 3f, speed),
                    Size = new Vector2(size * 0.7f, size),
                    Spin = 360f,
                    Drag = 2f,
                    Color = color,
                },
            ])
            { Layer = DrawLayer.Effects }));
}
