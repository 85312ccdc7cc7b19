/*
 * Takes the trades defined in GearTradeTests and repeats them with a failing service call, with
 * the game killed shortly after the tap, and with real runs afterwards. A trade has three parts:
 * open brings up its screen, button is what gets tapped, and after is the state that a finished
 * trade leaves. The tests accept that state or GearTradeTests.Before and nothing in between. They
 * start from the same profile in a new Rig and look again after a restart, so that what is stored
 * is checked as well.
 */
namespace Ringhold.Game.Tests;

/// <summary>
/// The trades of the gear screens, each on a profile of its own: whatever single call fails, a trade is made once or
/// not at all, and what it made is what the next runs fight with.
/// </summary>
public sealed class GearTradeOutcomeTests
{
    private static readonly Dictionary<string, GearTradeTests.Trade> Trades = GearTradeTests.Trades;

    public static TheoryData<string> Names => [.. Trades.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void WhicheverCallFailsTheTradeIsMadeOnceOrNotAtAll(string name)
    {
        var (open, button, after) = Trades[name];
        List<string> calls = [];
        using (var rig = new Rig(new() { Profile = GearTradeTests.Profile }))
        {
            open(rig);
            // This first pass lets each call through and just notes its name. It is set up after
            // the screen has opened, so the list holds the calls made from the tap on.
            rig.Session.Services.Faults.FailWhen(call =>
            {
                calls.Add(call.Name);
                return false;
            });
            rig.Tap(button);
            rig.Wait(3f);
            Assert.Equal(after, GearTradeTests.State);
        }

        // Without this check, a trade that made no calls would pass with the loop below never
        // running.
        Assert.NotEmpty(calls);
        foreach (var (index, call) in calls.Index())
        {
            // Tells apart calls of the same name: in a list A, B, A the third entry is A #2.
            var occurrence = calls.Take(index + 1).Count(name => name == call);
            var failure = $"{call} #{occurrence}";
            using var rig = new Rig(new() { Profile = GearTradeTests.Profile });
            open(rig);
            var left = occurrence;
            // The countdown moves on calls of this name alone and hits zero once. After that it is
            // negative, so later calls go through, among them those of the retry below.
            rig.Session.Services.Faults.FailWhen(made => made.Name == call && --left == 0);
            rig.Tap(button);
            rig.Wait(3f);

            var state = GearTradeTests.State;
            Assert.True(state == GearTradeTests.Before || state == after, $"{failure} left {state}");
            // Before the first fuse there may be no such achievement, which counts as 0.
            var fused = AllAchievementsSystem.AllTime.GetAchievement("MergeEquipment")?.CurrentProgress1 ?? 0;
            Assert.True(state != GearTradeTests.Before || fused == 0, $"{failure} counted a fuse that failed");
            // The state read before the restart is what the screens showed; the one read after it
            // comes from storage, and the two must agree.
            rig.Restart(quit: false);
            Assert.True(state == GearTradeTests.State, $"{failure} showed {state} but stored {GearTradeTests.State}");

            // The screens take touches again, and the trade goes through when it is tried once more.
            if (state == GearTradeTests.Before)
            {
                open(rig);
                rig.Tap(button);
                rig.Wait(3f);
                Assert.True(after == GearTradeTests.State, $"after {failure} a retry gave {GearTradeTests.State}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void AGameKilledAtAnyFrameOfATradeKeepsAllOfItOrNone(string name)
    {
        var (open, button, after) = Trades[name];
        // Zero frames means a kill right after the tap, before the trade has had a single step.
        for (var frames = 0; frames < 8; frames++)
        {
            using var rig = new Rig(new() { Profile = GearTradeTests.Profile });
            open(rig);
            rig.Tap(button);
            rig.Step(frames);
            rig.Restart(quit: false);
            var state = GearTradeTests.State;
            Assert.True(state == GearTradeTests.Before || state == after, $"killed after {frames} frames: {state}");
        }
    }

    /// <summary>
    /// The piece is written as rarity and level, and null stands for a run without a gun. Before
    /// any trade the profile gives Common3 with an attack of 16.
    /// </summary>
    [Theory]
    [InlineData("equip", "Common2", 13)]
    [InlineData("unequip", null, 0)]
    [InlineData("level up", "Common4", 19)]
    [InlineData("max level", "Common6", 25)]
    [InlineData("level down", "Common1", 10)]
    [InlineData("fuse", "Uncommon3", 28)]
    [InlineData("golden fuse", "Common3", 16)]
    [InlineData("fuse all", null, 0)]
    [InlineData("tech", "Common3", 17)]
    public void TheNextRunsFightWithWhatWasTraded(string name, string? piece, int attack)
    {
        var (open, button, _) = Trades[name];
        using var rig = new Rig(new() { Profile = GearTradeTests.Profile });
        Assert.Equal(Mounted("Common3", 16), RunWith(rig));
        open(rig);
        rig.Tap(button);
        rig.Wait(2f);
        // A trade may leave a panel open, which has to be gone before the Battle tab can be
        // tapped.
        new Bot(rig).ClearMenu();

        var inRun = RunWith(rig);
        Assert.Equal(Mounted(piece, attack), inRun);
        // The second run must match the first, so playing a run changes none of the gear; the
        // third, after a restart, reads it back from storage.
        Assert.Equal(inRun, RunWith(rig));
        rig.Restart();
        Assert.Equal(inRun, RunWith(rig));
    }

    /// <summary>What <see cref="RunWith"/> shows for the profile's Carbine, or for no gun, at that attack.</summary>
    private static string Mounted(string? piece, int attack)
    {
        var perBullet = Content.Load<WeaponSystemConfig>("weapons/carbine").gun.perBulletAttack;
        // Without a gun this part is empty, just as joining an empty list of guns gives in
        // RunWith, so the two texts still match.
        var gun = piece is null ? "" : $"{piece} {Maths.RoundToInt(attack * perBullet)}";
        return $"{gun} | ATK {attack}";
    }

    /// <summary>The guns that a run mounts, with their damage a bullet, and the attack that it reckons with.</summary>
    private static string RunWith(Rig rig)
    {
        rig.Tap("Battle Tab");
        rig.StartEmptyRun();
        // The guns and the attack are read while the run is on. Quitting afterwards returns to the
        // menu, so the method can be called again straight away.
        var guns = PlayerEquipment.Instance.weaponSystems
            .Where(gun => gun.Node.ActiveInScene)
            .Select(gun => $"{gun.gearInstance?.rarity}{gun.gearInstance?.level} {gun.damage}");
        var shown = $"{string.Join(", ", guns)} | ATK {PlayerStats.CurrentAttack}";
        rig.QuitRun();
        return shown;
    }
}
