namespace Ringhold.Game;

/// <summary>Ready-made sparkles for the interface. Most play whenever their node is shown.</summary>
public static class Sparks
{
    /// <summary>Motes that drift upwards for ever, from within so many pixels of the node.</summary>
    public static UiParticles Rising(Color color, float radius) => Playing(new ParticleSettings
    {
        Sprite = Sprite.Named("ui/sparkle"),
        Rate = radius / 20f,
        Radius = radius,
        Life = new Vector2(0.8f, 1.6f),
        Size = new Vector2(20f, 56f),
        Growth = 0.3f,
        Gravity = -radius * 0.6f,
        Spin = 90f,
        Color = color,
    });

    /// <summary>One explosion of pictures that fall away.</summary>
    public static UiParticles Burst(string sprite, int count, Color color) => Playing(new ParticleSettings
    {
        Sprite = Sprite.Named(sprite),
        Burst = count,
        Life = new Vector2(0.7f, 1.3f),
        Speed = new Vector2(500f, 1600f),
        Size = new Vector2(34f, 84f),
        Drag = 2.5f,
        Gravity = 500f,
        Spin = 240f,
        Color = color,
    });

    /// <summary>A burst for something that has just grown stronger. By default it waits to be played.</summary>
    public static UiParticles Flash(int count, float speed = 700f, bool whenShown = false) => new(new ParticleSettings
    {
        Sprite = Sprite.Named("ui/sparkle"),
        Burst = count,
        Life = new Vector2(0.5f, 0.9f),
        Speed = new Vector2(speed * 0.4f, speed),
        Size = new Vector2(36f, 80f),
        Drag = 2.5f,
        Spin = 180f,
    })
    { PlayOnActivate = whenShown };

    private static UiParticles Playing(ParticleSettings settings) => new(settings) { PlayOnActivate = true };
}
