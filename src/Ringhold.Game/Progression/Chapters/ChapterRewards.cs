namespace Ringhold.Game;

/// <summary>What a chapter pays: a row of the table "ChapterRewards". The maxima are never drawn.</summary>
public sealed record ChapterRewards
{
    public const string Key = nameof(ChapterRewards);

    public int XP_MIN { get; init; }

    public int XP_MAX { get; init; }

    public int Gold_MIN { get; init; }

    public int Gold_MAX { get; init; }

    /// <summary>Random blueprints for a win.</summary>
    public int RB { get; init; }

    /// <summary>Common pieces of gear for a win.</summary>
    public int Com { get; init; }

    public int Unc { get; init; }

    public int Rare { get; init; }

    /// <summary>Gold for the first star.</summary>
    public int _1_star { get; init; }

    /// <summary>Gems for the second star.</summary>
    public int _2_star { get; init; }

    /// <summary>Random blueprints for the third star.</summary>
    public int _3_star { get; init; }
}
