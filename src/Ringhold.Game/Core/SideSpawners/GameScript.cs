namespace Ringhold.Game;

/// <summary>The first wave script: the title data "GameScript".</summary>
public sealed record GameScript(List<Chapter> Chapters);

public sealed record Chapter(List<Wave> Waves);

/// <summary>One wave of the script, and the subject of a wave warning.</summary>
public sealed record Wave
{
    public string Enemy { get; init; } = "";

    public int Quantity { get; init; }

    public int ZombieSpawnRate { get; init; }

    public float MinuteToSpawn { get; init; }

    /// <summary>Seconds between two of its enemies.</summary>
    public float InnerDelay { get; init; }

    public int ZombieSpawnedOfThisWave { get; init; }

    public float Health { get; init; }

    /// <summary>"Boss" marks a boss wave.</summary>
    public string Type { get; init; } = "Simple";

    public bool ShowWarning { get; init; }
}
