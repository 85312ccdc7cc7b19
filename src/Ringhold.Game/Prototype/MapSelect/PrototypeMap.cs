namespace Ringhold.Game;

/// <summary>One of the prototype's battlefields: an entry of <c>data/prototype/maps.json</c>.</summary>
public sealed record PrototypeMap
{
    public required string Title { get; init; }

    public required string Description { get; init; }

    public required Sprite Icon { get; init; }

    /// <summary>A tile that is repeated over the arena.</summary>
    public required Sprite Ground { get; init; }

    /// <summary>What stands along the arena's walls.</summary>
    public required Sprite Prop { get; init; }

    /// <summary>In page order.</summary>
    public static List<PrototypeMap> LoadAll() => Content.Load<List<PrototypeMap>>("prototype/maps");
}
