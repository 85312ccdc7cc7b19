/*
 * Kills a real process in the middle of its purchases and checks that the profile on disk holds
 * both the price and the goods, or neither. The test starts this same assembly as a child, whose
 * Main buys without end on the folder it is given, and reads that folder back with a new Player
 * after each kill. The other test checks the rule behind this within one process: a chain of calls
 * is stored as a whole, once it has ended.
 */
using System.Diagnostics;

namespace Ringhold.Services.Tests;

public sealed class CrashTests
{
    private const string Pay = """{"GD":-1}""";
    private const string Goods = """{"itemDataList":[{"itemName":"Carbine"}]}""";

    /// <summary>The process to kill: it buys one item after another, each in a chain of two calls.</summary>
    internal static void Main(string[] args)
    {
        using var player = new Player(args[0]);

        // The first purchase is slow. Kills are timed from its end, so that they land in the loop on any machine.
        Buy(player);
        Console.WriteLine("ready");
        while (true)
        {
            Buy(player);
        }
    }

    [Fact]
    public void AKilledGameKeepsBothThePriceAndTheGoodsOrNeither()
    {
        using var owner = new Player();
        var gold = owner.Call("AdjustMultipleCurrencies", """{"GD":1000000}""")["GD"]?.GetValue<int>();
        // The child needs the profile to itself, so this client lets go of it first.
        owner.Services.Dispose();
        var random = new Random(1);
        var items = 0;
        for (var kill = 0; kill < 50; kill++)
        {
            KillWhileBuying(owner.ProfileDirectory, afterMilliseconds: random.Next(5, 80));

            using var survivor = new Player(owner.ProfileDirectory);
            items = survivor.ItemCount();
            // An item costs 1 and the items pile up over the kills, so the gold gone must equal
            // the items held.
            Assert.Equal(gold - items, survivor.Balance("GD"));
        }

        Assert.NotEqual(0, items);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    public void AChainIsStoredOnlyOnceItHasEnded(int frames, int expectedItems)
    {
        using var player = new Player();
        player.Send("AdjustMultipleCurrencies", Pay, () => player.Send("GrantItemsToPlayer", Goods));
        for (var i = 0; i < frames; i++)
        {
            // Pings, which never stop, must not keep a chain open.
            player.Services.Ping.Ping(PingService.LocalAddress);
            // The first delivery answers the payment, whose reply sends the grant; the second
            // answers the grant and ends the chain.
            player.Services.DeliverReplies();
        }

        player.Restart();

        var gold = player.StartingBalance("GD") - expectedItems;
        Assert.Equal((expectedItems, gold), (player.ItemCount(), player.Balance("GD")));
    }

    private static void Buy(Player player)
    {
        player.Send("AdjustMultipleCurrencies", Pay, () => player.Send("GrantItemsToPlayer", Goods));
        player.Services.FinishPendingCalls();
    }

    private static void KillWhileBuying(string profile, int afterMilliseconds)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        using var game = new Process();
        game.StartInfo = new(dotnet, [typeof(CrashTests).Assembly.Location, profile]) { RedirectStandardOutput = true };
        game.Start();
        try
        {
            Assert.Equal("ready", game.StandardOutput.ReadLine());
            // False means that the child was still running, so the kill hits it at work.
            Assert.False(game.WaitForExit(afterMilliseconds));
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
