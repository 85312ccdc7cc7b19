/*
 * Tests formatting, damage tables, rarities, singletons and clock displays on a bare headless
 * world, without the game's rig. The constructor builds the world around a hand-set clock that
 * starts at the Unix epoch, Shown puts a component on a fresh spawned node, and Dispose ends the
 * world. Tests move time by setting the clock, then create a display or run the host to see the
 * effect.
 */
using System.Text.Json;

namespace Ringhold.Game.Tests;

public sealed class SharedServicesTests : IDisposable
{
    private readonly ManualClock clock = new(DateTimeOffset.UnixEpoch);
    private readonly HeadlessHost host;
    private readonly Label label = new();

    public SharedServicesTests() => host = new HeadlessHost(new World(new WorldOptions { Clock = clock }));

    /// <summary>
    /// 105000 s is 1d 5h 10m, and the minutes are dropped. Half a second still reads 00s, while a
    /// negative time has its own form.
    /// </summary>
    [Theory]
    [InlineData(105000, "01d:05h")]
    [InlineData(19820, "05h:30m")]
    [InlineData(189, "03m:09s")]
    [InlineData(0.5, "00s")]
    [InlineData(-3, "00:00:00")]
    public void ATimeShowsItsTwoLargestUnits(double seconds, string expected) =>
        Assert.Equal(expected, Utils.GetFormattedTime(TimeSpan.FromSeconds(seconds)));

    [Theory]
    [InlineData(-5000, "-5000")]
    [InlineData(999, "999")]
    [InlineData(1500, "1.5k")]
    [InlineData(999999, "999.999k")]
    [InlineData(1000000, "1M")]
    [InlineData(int.MaxValue, "2.147483647B")]
    public void ANumberIsShortenedWithoutLosingDigits(int number, string expected) =>
        Assert.Equal(expected, Utils.ConvertToK(number));

    [Fact]
    public void DrawsLoseNothingAndRepeatNothing()
    {
        // The name a appears twice, so its amounts have to be added up under one key for the sum
        // to reach n.
        Assert.All(Enumerable.Range(0, 30), n =>
            Assert.Equal(n, Utils.RandomizeQuantities(["a", "b", "a"], n).Values.Sum()));
        var generator = new RandomNumberGenerator();
        // Three draws use up 0, 1 and 2; the fourth answers -1. Order makes the check independent
        // of the sequence drawn.
        Assert.Equal([-1, 0, 1, 2], Enumerable.Range(0, 4).Select(_ => generator.GetUniqueRandomNumber(0, 3)).Order());
        Assert.Equal((Rarity.None, Rarity.Common), (Rarity.Legendary.Next(), Rarity.UniqueEvent.Next()));
    }

    [Fact]
    public void LingeringDamageIsFiledUnderTheNameOfATemplatesCopies()
    {
        PlayerStats.SetProjectileDamage("Probe", 10f, 0.2f, useCloneStringInName: true);
        // The name already ends in the suffix, so it must reach the same entry and replace 10 with
        // 12, not gain a second suffix.
        PlayerStats.SetProjectileDamage("Probe" + Template.CopySuffix, 12f, 0.5f, useCloneStringInName: true);
        PlayerStats.SetProjectileDamage("Plain probe", 3f, 1f, useCloneStringInName: false);

        Assert.Equal(new TickBasedDamage(0.5f, 12f), PlayerStats.GetProjectileDamage("Probe" + Template.CopySuffix));
        Assert.Equal(new TickBasedDamage(1f, 3f), PlayerStats.GetProjectileDamage("Plain probe"));
        Assert.Equal(new TickBasedDamage(0f, 0f, true), PlayerStats.GetProjectileDamage("Probe"));
        Assert.Equal(new TickBasedDamage(0.2f, 2f), new TickBasedDamage());
    }

    /// <summary>
    /// A number is refused even inside a string; it must not be taken for the enum's underlying
    /// value.
    /// </summary>
    [Theory]
    [InlineData("\"LEGENDARY\"", "\"legendary\"")]
    [InlineData("\"UniqueEvent\"", "\"uniqueevent\"")]
    [InlineData("4", "\"common\"")]
    [InlineData("\"4\"", "\"common\"")]
    [InlineData("null", "\"common\"")]
    public void ARarityIsStoredByNameAndAnythingElseReadsAsCommon(string stored, string written) =>
        Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize<Rarity>(stored)));

    [Fact]
    public void AnObservableDictionaryIsSilentOnlyAboutANewKeyWrittenByIndex()
    {
        var (heard, balances) = ("", new ObservableDictionary<string, int>());
        // The handler reads the dictionary itself, so it also proves that the value is stored
        // before the event is raised.
        balances.ValueChanged += (key, _) => heard += $"{key}{balances[key]} ";
        balances["GD"] = 1;
        balances["GD"] = 2;
        balances.Add("XP", 3);
        balances.InitializeFromJson("""{ "GD": 5, "GM": 2 }""");
        Assert.Equal("GD2 XP3 GD5 GM2 ", heard);
    }

    [Fact]
    public void SingletonsAreFoundAgainOrKeptAcrossScenes()
    {
        // The first Found is destroyed with its scene and Instance finds the new one; the Kept
        // that exists already wins over the one the next scene brings.
        var (first, kept) = (Found.Instance, new Node().Spawn().Add(new Kept()));
        var second = new Found();
        host.World.Scenes.Register("next", scene =>
        {
            scene.Add(second);
            scene.Add(new Kept());
        });
        host.World.Scenes.Load("next");
        host.Step();
        Assert.True(first.IsDestroyed);
        Assert.Same(second, Found.Instance);
        Assert.Same(kept, Assert.Single(Search.All<Kept>()));
        kept.Node.Destroy();
        second.Node.Destroy();
        host.Step();
    }

    /// <summary>
    /// The day ends at 23:59:59: from 23:00 that is 59m:59s, and from noon 11h:59m. On the last day
    /// of the month, hours and minutes take the place of days.
    /// </summary>
    [Theory]
    [InlineData("2030-01-11 12:00Z", " 1 day", "End of Month :  20 days", "Refresh Time :  11h:59m")]
    [InlineData("2030-01-12 23:00Z", " 7 days", "End of Month :  19 days", "Refresh Time :  59m:59s")]
    [InlineData("2030-01-31 22:30Z", " 2 days", "End of Month :  01:29", "Refresh Time :  01h:29m")]
    public void ThePeriodClocksCountToTheLastSecond(string now, string week, string month, string day)
    {
        clock.Now = DateTimeOffset.Parse(now);
        Assert.Equal(week, Shown(new EndOfWeekTimeDisplay { timeText = label }).timeText.Text);
        Assert.Equal(month, Shown(new EndOfMonthTimeDisplay { timeText = label }).timeText.Text);
        Assert.Equal(day, Shown(new EndOfDayTimeDisplay { timeText = label }).timeText.Text);
    }

    [Fact]
    public void CountdownsEndOnceEvenWhenTheClockJumpsPastTheirEnd()
    {
        var ends = 0;
        var countdown = Shown(new CoolDownDisplay { timeText = label });
        var elapsed = Shown(new ElapsedTimeDisplay { timeText = new Label() });
        countdown.OnCountdownEnded.Add(() => ends++);
        Shown(new EndOfDayTimeDisplay { timeText = new Label() }).OnCountdownEnded.Add(() => ends++);
        elapsed.StartElapsedTimeTracking(Time.UtcNow);
        countdown.SetTargetTime(5);
        countdown.SetTargetTime(90);
        Assert.Equal("Next Reward In :  01h 30m 00s", label.Text);

        // 25 hours pass the 90-minute target and the day's end in one jump. The five seconds of
        // frames after it must not raise either event again, so ends is 2.
        clock.Now += TimeSpan.FromHours(25);
        host.Wait(5f);
        Assert.Equal((2, "Next Reward In :  00h 00m 00s", "Max 24 Hr"), (ends, label.Text, elapsed.timeText.Text));
    }

    /// <summary>
    /// The numbers fit a view 11.25 by 20 units and 100 pixels to the unit. A 1 by 4 strip is
    /// scaled by 11.25 to fill the width and a 4 by 1 strip by 20 to fill the height; the 2 by 2
    /// square gets 11.25 / 2 and 20 / 2.
    /// </summary>
    [Theory]
    [InlineData(100f, 400f, 11.25f, 11.25f)]
    [InlineData(400f, 100f, 20f, 20f)]
    [InlineData(200f, 200f, 5.625f, 10f)]
    public void AStripKeepsItsShapeAndAnyOtherPictureIsStretchedToTheView(float width, float height, float x, float y)
    {
        Shown(new Camera { HalfHeight = 10f });
        var picture = Shown(new SpriteRenderer { Sprite = new Sprite("test", new Vector2(width, height)) });
        picture.Node.Add(new SingleTimeScreenScaling());
        Assert.Equal(new Vector2(x, y), picture.Node.LocalScale);
    }

    public void Dispose() => host.World.Dispose();

    private static T Shown<T>(T component)
        where T : Component => new Node().Spawn().Add(component);

    private sealed class Found : SceneSingleton<Found>;

    private sealed class Kept : PersistentSceneSingleton<Kept>;
}
