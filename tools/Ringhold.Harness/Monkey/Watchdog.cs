using System.Text.Json;

namespace Ringhold.Harness;

/// <summary>Holds a game to what it owes any player, however badly it is played. It only looks.</summary>
public sealed class Watchdog
{
    /// <summary>Moves in which even a monkey gets back to the menu, or on with its run.</summary>
    public const int MostMovesAstray = 600;

    private const int FewMoves = 20;

    /// <summary>The server function by which the game reads the chapter that the player has reached.</summary>
    private const string ChapterReading = "GetPlayerStats";

    /// <summary>Seconds on a run's clock for which there may be no enemy to see.</summary>
    private const float LongestLull = 120f;

    private readonly Rig rig;
    private int movesAstray;
    private float runClock;
    private float enemyLastSeen;

    /// <summary>The game whose backend it watches, and whether that has answered its reading of the chapter.</summary>
    private GameSession? watched;
    private bool isChapterRead;

    /// <summary>It watches what the game reads from its first frame on, and again after each restart.</summary>
    public Watchdog(Rig rig)
    {
        this.rig = rig;
        rig.FrameEnded += WatchReads;
    }

    /// <summary>The menu is up and nothing covers it.</summary>
    public bool IsAtHome { get; private set; }

    /// <summary>The game has shown only a few moves ago that it is not stuck.</summary>
    public bool IsContent => movesAstray < FewMoves;

    /// <summary>What the game shows the player to own; the chapter reached once the game has read it.</summary>
    public Holdings Belongings() => new(
        PlayerStats.Currencies.VirtualCurrency.Where(balance => balance.Key != nameof(CurrencyType.EN))
            .ToDictionary(),
        [
            .. GearsManager.Instance.playerGears.Select(piece =>
                $"#{piece.itemInstanceId} {piece.rarity} {piece.itemName} level {piece.level} slot {piece.slot}"),
            JsonSerializer.Serialize(TechTreeManager.Instance.playerTechTreeLevel),
        ],
        isChapterRead ? PlayerStats.CurrentChapter : null);

    /// <summary>
    /// A balance or the chapter reached that the game has not read, because the backend has failed the read until
    /// now, is unknown rather than lost, so each is compared where it was read both before and now; the gear and the
    /// tech tree always are.
    /// </summary>
    /// <exception cref="BrokenPromiseException">The player does not own now what was shown before.</exception>
    public void CheckKept(Holdings before)
    {
        var now = Belongings();
        var read = before.Balances.Keys.Intersect(now.Balances.Keys).ToList();
        var isChapterKnown = before.Chapter is not null && now.Chapter is not null;
        List<string> Shown(Holdings holdings) =>
        [
            .. read.Select(code => $"{holdings.Balances[code]} {code}"),
            .. holdings.Things,
            .. isChapterKnown ? [$"chapter {holdings.Chapter}"] : Array.Empty<string>(),
        ];
        var (then, shown) = (Shown(before), Shown(now));
        if (!shown.ToHashSet().SetEquals(then))
        {
            throw new BrokenPromiseException(
                $"A restart turned [{string.Join(", ", then.Except(shown))}] " +
                $"into [{string.Join(", ", shown.Except(then))}].");
        }
    }

    /// <summary>To be called after each move.</summary>
    /// <exception cref="StuckException">Neither the menu nor a fight has been seen for too long.</exception>
    /// <exception cref="BrokenPromiseException">A balance is negative.</exception>
    public void Check()
    {
        CheckBalances();
        var inRun = rig.IsLoaded && UIManager.Instance.IsInRun;
        var clock = inRun ? ScriptBasedWaveSpawning.Instance.timeSinceLevelStart : 0f;
        IsAtHome = rig.IsLoaded && !inRun && rig.CanTap("Battle Tab");
        movesAstray = IsAtHome || clock > runClock ? 0 : movesAstray + 1;
        var previous = runClock;
        runClock = clock;

        // The first battle sets its clock forward.
        if (clock <= enemyLastSeen || clock - previous > LongestLull || EnemyManager.enemiesOnScreen.Count > 0)
        {
            enemyLastSeen = clock;
        }

        if (movesAstray > MostMovesAstray || clock - enemyLastSeen > LongestLull)
        {
            var screens = string.Join(", ", ScreenName.Open().Select(screen => screen.Name));
            var enemies = string.Join(", ", EnemyManager.instances.Take(5).Select(e => $"{e.Node.Name} {e.position}"));
            throw new StuckException($"No way on in [{screens}] at {clock:0} s, with [{enemies}]. {rig.Describe()}");
        }
    }

    /// <summary>
    /// A reading of the chapter that gets through the backend's failures is answered, and the answer is what the
    /// player has reached, also when it is empty, as a new player's is. The plan asks its rules in turn until one
    /// fails the call, so this rule, added after those that a game is prepared with, sees only the calls that pass.
    /// </summary>
    private void WatchReads()
    {
        if (watched != rig.Session)
        {
            watched = rig.Session;
            isChapterRead = false;
            watched.Services.Faults.FailWhen(call =>
            {
                isChapterRead |= call.Name == ChapterReading;
                return false;
            });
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

/// <summary>What the game shows the player to own.</summary>
/// <param name="Balances">Each balance that the game has read, by its code; not energy, which time changes.</param>
/// <param name="Things">The gear and the tech tree's levels.</param>
/// <param name="Chapter">The chapter reached, if the game has read it.</param>
public sealed record Holdings(
    IReadOnlyDictionary<string, int> Balances, IReadOnlyList<string> Things, int? Chapter);

/// <summary>The game has mishandled what the player owns.</summary>
public sealed class BrokenPromiseException(string message) : Exception(message);
