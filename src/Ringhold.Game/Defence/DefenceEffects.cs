namespace Ringhold.Game;

/// <summary>The pieces from which the effects of the ring, the spells and the cards are put together.</summary>
public static class DefenceEffects
{
    /// <summary>An emitter of the streams in <c>data/defence-effects/NAME.json</c>.</summary>
    public static Particles Emitter(string name, bool playOnActivate = true) =>
        new(Content.Load<List<ParticleSettings>>($"defence-effects/{name}")) { PlayOnActivate = playOnActivate };

    /// <summary>A round picture of that radius, lying on the ground.</summary>
    public static SpriteRenderer Disc(string sprite, float radius, Color color) => new()
    {
        Sprite = Sprite.Named(sprite),
        Size = new Vector2(2f * radius),
        Color = color,
        Layer = DrawLayer.Ground,
        Order = 1,
    };

    /// <summary>A hidden trigger around the core, with a disc that swells to its size and then slowly turns.</summary>
    public static Node Field(string name, string sprite, float radius, Color color)
    {
        var disc = Disc(sprite, radius, color);
        var turning = new Animator(
            new AnimationState("Swell", 0.3f, Swell(disc)) { Next = "Turn" },
            new AnimationState("Turn", 40f, Clips.Spin(disc)) { Loops = true });
        return new Node(name) { Layer = Layers.Area, Active = false }
            .With(disc, turning, new CircleCollider(radius) { IsTrigger = true });
    }

    /// <summary>Grows a picture from nothing to its size.</summary>
    public static Action<float> Swell(SpriteRenderer picture) =>
        t => picture.Pose = Pose.Rest with { Scale = new Vector2(Ease.OutCubic.At(t)) };

    /// <summary>Plays a sound whenever its node is shown.</summary>
    public static Component SoundOnShow(string name) => PlayAudioComponent.OnShow(name, AudioType.PlayerAndActionCard);

    public static void PlaySound(string name) => AudioManager.Play(name, AudioType.PlayerAndActionCard);
}
