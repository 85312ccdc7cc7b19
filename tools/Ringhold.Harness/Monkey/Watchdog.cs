using System.Text.Json;

namespace Ringhold.Harness;

/// <summary>Holds a game to what it owes any player, however badly it is played. It only looks.</summary>
public sealed class Watchdog(Rig rig)
{
    /// <summary>Moves in which even a monkey gets back to the menu, or on with its run.</summary>
    public const int MostMovesAstray = 600;

    private const int FewMoves = 20;

    /// <summary>Seconds after which a run that has not ended counts as stuck.</summary>
    private const float LongestRun = 1800f;

    private int movesAstray;
    private float runClock;

    /// <summary>The menu is up and nothing covers it.</summary>
    public bool IsAtHome { get; private set; }

    /// <summary>The game has shown only a few moves ago that it is not stuck.</summary>
    public bool IsContent => movesAstray < FewMoves;

    /// <summary>What the game shows the player to own. Energy is left out, because time changes it.</summary>
    public static List<string> Belongings() =>
    [
        .. PlayerStats.Currencies.VirtualCurrency.Where(balance => balance.Key != nameof(CurrencyType.EN))
            .Select(balance => $"{balance.Value} {balance.Key}"),
        .. GearsManager.Instance.playerGears.Select(piece =>
            $"#{piece.itemInstanceId} {piece.rarity} {piece.itemName} level {piece.level} slot {piece.slot}"),
        $"chapter {PlayerStats.CurrentChapter}",
        JsonSerializer.Serialize(TechTreeManager.Instance.playerTechTreeLevel),
    ];

    /// <exception cref="BrokenPromiseException">The player does not own now what was shown before.</exception>
    public static void CheckKept(List<string> before)
    {
        var now = Belongings();
        if (!now.ToHashSet().SetEquals(before))
        {
            throw new BrokenPromiseException(
                $"A restart turned [{string.Join(", ", before.Except(now))}] " +
                $"into [{string.Join(", ", now.Except(before))}].");
        }
    }

    /// <summary>To be called after each move.</summary>
    /// <exception cref="StuckException">Neither the menu nor a running clock has been seen for too long.</exception>
    /// <exception cref="BrokenPromiseException">A balance is negative.</exception>
    public void Check()
    {
        CheckBalances();
        var inRun = rig.IsLoaded && UIManager.Instance.IsInRun;
        var clock = inRun ? ScriptBasedWaveSpawning.Instance.timeSinceLevelStart : 0f;
        IsAtHome = rig.IsLoaded && !inRun && rig.CanTap("Battle Tab");
        movesAstray = IsAtHome || clock > runClock ? 0 : movesAstray + 1;
        runClock = clock;
        if (movesAstray > MostMovesAstray || clock > LongestRun)
        {
            var screens = string.Join(", ", ScreenName.Open().Select(screen => screen.Name));
            throw new StuckException($"No way on, {clock:0} s into a run, in: {screens}. {rig.Describe()}");
        }
    }

    private static void CheckBalances()
    {
        foreach (var (code, balance) in PlayerStats.Currencies.VirtualCurrency)
        {
            if (balance < 0)
            {
                throw new BrokenPromiseException($"The balance of {code} is {balance}.");
            }
        }
    }
}

/// <summary>The game has mishandled what the player owns.</summary>
public sealed class BrokenPromiseException(string message) : Exception(message);
