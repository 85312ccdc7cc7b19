/*
 * A single day is played by pointer: gear is worked on, things are bought, two runs are won and
 * the idle rewards are taken. After a restart every category in every mission list is asked
 * whether it has advanced. The profile is rich enough for all the purchases and has gear both to
 * wear and to fuse. A new mission that these steps don't touch makes the test fail, and then a
 * step for it belongs here.
 */
using static Ringhold.Game.AchievementsManager;

namespace Ringhold.Game.Tests;

/// <summary>One busy day of a player, which must leave a mark on every mission of every list.</summary>
public sealed class MissionPlayTests() : GameTest(new RigOptions
{
    Profile = StartingProfile.Starter(2)
        .Equip(5, Rarity.Common, 1, "CastleWalls", "LightCalvary", "ForeMan")
        .Own("GatlingGun", Rarity.Common, 1, 1, 1) with
    {
        Balances = new() { ["GD"] = 50000, ["GM"] = 3000, ["TB"] = 50 },
    },
})
{
    [Fact]
    public void EveryMissionAdvancesByPlayAndStaysAdvanced()
    {
        WorkOnGear();
        GoShopping();
        WinUnharmed();
        WinByAHair();
        Rig.SkipTime(TimeSpan.FromHours(2));
        Rig.Tap("Idle");
        Rig.Tap("Idle Rewards/Claim");
        Rig.CloseRewards();

        // The game is not closed properly, so the progress has to be stored already when this
        // happens.
        Rig.Restart(quit: false);

        // The query collects the missions that did not move, so a failure names each with its
        // list.
        Assert.Empty(
            from list in AllAchievementsSystem.Instance.Lists
            from key in list.achievementsDict.Keys
            where !HasAdvanced(list.GetAchievement(key))
            select $"{list.achievementsKey}/{key}");
        Assert.Equal(2, AllAchievementsSystem.AllTime.GetAchievement("TurretLevel1")?.CurrentProgress1);
    }

    // A category counts as advanced when it has progress or a tier waiting to be claimed. One that
    // the list has no progress for is reported as not advanced.
    private static bool HasAdvanced(AchievementProgress? progress) => progress is not null
        && (progress.CurrentProgress1 > 0 || progress.CurrentStates.Contains(AchievementState.UnClaimed));

    private void WorkOnGear()
    {
        Rig.Tap("Gear Tab");
        Rig.Tap("Loadout/Slot0");
        Rig.Tap("Level Up");
        Rig.Tap("GearDetails/Close");

        // Only pieces that are not worn are offered for fusing, so the loadout stays complete for
        // the runs.
        Rig.OpenFuse(GearsManager.Instance.playerGears.FindAll(piece => !piece.equipped));
        Rig.Tap("StartFuse");
        Rig.Wait(1.5f);
        Rig.Tap("FuseResult");
        Rig.Tap("Fuse/Back");

        Array.ForEach(["Level1/HP", "Level1/ATK", "Level1/DEF"], Rig.BuyTech);
    }

    private void GoShopping()
    {
        Rig.Tap("Shop Tab");
        foreach (var offer in new[] { "Pouch of Gems", "SpecOps Drop/Watch", "Unique Supplies/Pull x1" })
        {
            Rig.Tap(offer);
            Rig.TapThroughRewards();
        }

        Rig.Tap("Battle Tab");
        Rig.Tap("EN Balance");
        // The free offer is left out so that gems are spent. Single also makes the test fail if
        // there is more than one paid offer.
        Rig.Tap(Search.All<PurchaseEnergyScript>().Single(offer => !offer.IsFree).Button);
    }

    private void WinUnharmed()
    {
        Rig.StartEmptyRun();
        Win();
    }

    private void WinByAHair()
    {
        Rig.StartEmptyRun();
        Rig.TakeAndPlayCard("Tailwind");

        // Crates come only to a core that is in a bad way. This one is kept in the line of fire.
        GameManager.Instance.Health = 20f;
        Rig.WaitUntil(() => Search.First<RegenerationCapsule>() is not null, timeout: 200f);
        var crate = Rig.Find<RegenerationCapsule>().Node;
        // The crate is moved onto a bullet at each check until a hit makes it inactive. With no
        // bullet in flight it stays where it is.
        Rig.WaitUntil(() =>
        {
            crate.Position = Search.First<Bullet>()?.Node.Position ?? crate.Position;
            return !crate.Active;
        });

        // The health is set low again just before the win, whatever the crate and the fight have
        // done to it.
        GameManager.Instance.Health = 5f;
        Win();
    }

    private void Win()
    {
        Rig.WinRun();
        Rig.LeaveEndScreen();
        new Bot(Rig).ClearMenu();
    }
}
