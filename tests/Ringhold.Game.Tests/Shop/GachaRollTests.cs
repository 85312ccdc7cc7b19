/*
 * Checks the drawing of gear from a banner: the share of each rarity, the guaranteed draws, small
 * pools and the preview. A BannerTable is parsed from game content or from a short text, then
 * given to a GachaRoll with the kinds of gear to draw from and the number of pulls already made.
 * The seeded world is made anew for each test case and has to live until the case ends.
 */
namespace Ringhold.Game.Tests;

public sealed class GachaRollTests : IDisposable
{
    private readonly World world = new(new WorldOptions { Seed = 3 });

    [Theory]
    [InlineData(TypeOfPull.Normal)]
    [InlineData(TypeOfPull.Unique)]
    [InlineData(TypeOfPull.UniqueEvent)]
    [InlineData(TypeOfPull.RareAndUncommon)]
    public void TenThousandRollsMatchTheBannersWeights(TypeOfPull banner)
    {
        // The guaranteed draws are removed, so that the weights alone decide the shares.
        var table = BannerTable.Parse(Content.ReadText($"tables/{GachaSystem.KeyOf(banner)}")) with { Pity = [] };
        var pieces = Enumerable.Range(0, 1000)
            .SelectMany(_ => new GachaRoll(table, GearCatalogue.All, 0).PullEquipment(10) ?? []).ToList();

        // A void roll is made again, so the pulls still come to ten thousand.
        Assert.Equal(10000, pieces.Count);

        // A roll below the unique rarities picks among all the kinds up to the banner's top, and is void when the kind
        // picked is a unique one. So on the unique banners the other rarities keep only their share of the common
        // kinds, and the unique rarities, drawn from their own kinds, gain what those lose.
        var pool = GearCatalogue.All.Where(kind => kind.baseRarity <= table.Top).ToList();
        // With 8 common kinds in a pool of 10, a Common roll counts for 8/10 of its weight.
        double Kept(Rarity rarity) => rarity >= Rarity.Unique
            ? 1
            : pool.Count(kind => kind.baseRarity <= rarity) / (double)pool.Count;
        var rarities = Enum.GetValues<Rarity>();
        var total = rarities.Sum(rarity => table.Weights[(int)rarity] * Kept(rarity));
        Assert.Equal(banner is TypeOfPull.Unique or TypeOfPull.UniqueEvent, total < table.Weights.Sum());
        Assert.All(rarities, rarity =>
        {
            var share = table.Weights[(int)rarity] * Kept(rarity) / total;
            // This is the standard deviation of a binomial count. A share of 0.25 gives about 43,
            // so the count may lie about 173 away from 2500. A share of 0 allows no deviation, so
            // such a rarity must not turn up.
            var spread = Math.Sqrt(10000 * share * (1 - share));
            Assert.Equal(10000 * share, pieces.Count(piece => piece.rarity == rarity), 4 * spread);
        });
        // A piece without a gear item fails here too, since a comparison with null is false.
        Assert.All(pieces, piece => Assert.True(piece.rarity >= piece.gearItem?.baseRarity));
    }

    /// <summary>
    /// Counting goes on from the earlier pulls: with 2 made and a period of 3, the six pulls are
    /// numbers 3 to 8, so 3 and 6 are rare. A period of -1 makes each pull rare, and 0 switches the
    /// guarantee off.
    /// </summary>
    [Theory]
    [InlineData(0, 3, "CCRCCR")]
    [InlineData(2, 3, "RCCRCC")]
    [InlineData(0, -1, "RRRRRR")]
    [InlineData(0, 0, "CCCCCC")]
    public void PityFollowsTheBannersCountAndEndsWithItsDraw(int before, int period, string expected)
    {
        // Rare is so unlikely by itself that an R shows the guarantee at work. The entry without
        // weight and period, and the one for a rarity above the banner's top, must have no effect.
        var table = BannerTable.Parse($$"""
            { "Percentages": { "Common": 1, "Rare": 0.00001 }, "incomplete": { "Rarity": 1 },
              "rare": { "Rarity": 2, "Weight": 1000000, "Pull": {{period}} },
              "above the top": { "Rarity": 4, "Weight": 1000000, "Pull": 1 } }
            """);
        var roll = new GachaRoll(table, Kinds(Rarity.Common, Rarity.Common), before);
        Assert.Equal(expected, string.Concat(roll.PullEquipment(6)?.Select(piece => $"{piece.rarity}"[0]) ?? []));
        Assert.Equal(before + 6, roll.Count);
    }

    /// <summary>
    /// One kind serves three pulls, because the pool is refilled when empty. An empty list (0)
    /// differs from null, which means that the pool has no kind for the rarity drawn.
    /// </summary>
    [Theory]
    [InlineData("Unique", Rarity.Unique, 3)]
    [InlineData("None", Rarity.Common, 0)]
    [InlineData("UniqueEvent", Rarity.Common, null)]
    [InlineData("Common", Rarity.Rare, null)]
    public void ASmallPoolRefillsAndOneThatCannotServeFails(string weighted, Rarity onlyKind, int? expected)
    {
        var table = BannerTable.Parse($$"""{ "Percentages": { "{{weighted}}": 1 } }""");
        Assert.Equal(expected, new GachaRoll(table, Kinds(onlyKind), 0).PullEquipment(3)?.Count);
    }

    [Fact]
    public void ATenPullHoldsNoKindTwiceAndThePreviewListsEachRarityOfAKind()
    {
        var table = BannerTable.Parse("""{ "Percentages": { "Common": 1, "Rare": 1 } }""");
        var pieces = new GachaRoll(table, Kinds(new Rarity[10]), 0).PullEquipment(10) ?? [];
        Assert.Equal(10, pieces.DistinctBy(piece => piece.itemName).Count());

        var preview = table.GetPossibleGears(Kinds(Rarity.Common, Rarity.Rare, Rarity.Unique), Rarity.None);
        // The Unique kind is above the table's top and is left out. The Common kind can be drawn
        // at both rarities, so it is listed twice, higher rarity first.
        Assert.Equal(["Rare kind0", "Rare kind1", "Common kind0"], preview.Select(p => $"{p.rarity} {p.itemName}"));
    }

    public void Dispose() => world.Dispose();

    private static List<GearItem> Kinds(params Rarity[] rarities) =>
    [
        .. rarities.Select((rarity, i) =>
            new GearItem { itemId = $"kind{i}", gearType = default, baseRarity = rarity }),
    ];
}
