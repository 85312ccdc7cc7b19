namespace Ringhold.Game;

/// <summary>A battlefield: a file of data/maps. The training ground comes first, then the chapters.</summary>
public sealed record MapConfig
{
    public static IReadOnlyList<MapConfig> All { get; } = Content.LoadAll<MapConfig>("maps");

    /// <summary>The map of the first battle.</summary>
    public static MapConfig trainingMap => All[0];

    /// <summary>Where a run is fought: the first battle on its own ground, every other run on the chosen chapter.</summary>
    public static MapConfig OfRun(GameModeType mode) =>
        mode == GameModeType.Tutorial ? trainingMap : OfChapter(PlayerStats.CurrentActiveLevel);

    public static int LastChapter => All.Count - 1;

    public required string title { get; init; }

    /// <summary>A little larger than the view, with the core in its middle.</summary>
    public required Sprite ground { get; init; }

    /// <summary>The framed picture that the menu shows, 720 x 800.</summary>
    public required Sprite card { get; init; }

    /// <summary>The ground's main colour.</summary>
    public required Color color { get; init; }

    public required List<MapProp> props { get; init; }

    /// <summary>What drifts through the air.</summary>
    public ParticleSettings? weather { get; init; }

    /// <summary>A chapter past the last one gets the last one's map.</summary>
    public static MapConfig OfChapter(int chapter) => All[Math.Clamp(chapter, 1, LastChapter)];
}

/// <summary>Scenery that nothing collides with, and the world positions at which it stands.</summary>
public sealed record MapProp(Sprite sprite, List<Vector2> at);
