/*
 * Opens the pop-ups reached from the menu's side entries, closing each before the next tap, then
 * enters an empty run for the boss splash and the boss's health bar. Those two are brought up
 * directly through game objects, not by taps.
 */
namespace Ringhold.Playtest;

internal sealed class SideEntriesLeg : TourLeg
{
    public override IEnumerable<string> Walk(Rig rig)
    {
        rig.Tap("Settings Entry/Settings");
        yield return "Settings";
        rig.Tap("Settings/Close");
        rig.Tap("News Entry/News");
        yield return "News";
        rig.Tap("Defend the world!");
        yield return "Announcement";
        rig.Tap("Announcement/Close");
        rig.Tap("News/Close");
        rig.Tap("Story Entry/Story");
        rig.Wait(1.5f);
        yield return "Story";
        rig.Tap("Story/Skip");
        rig.StartEmptyRun();
        BossSplash.instance.bossSplashes[0].Show();
        yield return "Boss Splash";
        BossSplash.instance.bossSplashes[0].Hide();
        EnemySpawner.SpawnBoss("MailboxMauler");
        // The bar takes up its target some time after the spawn, and the boss is read from it
        // below.
        rig.WaitUntil(() => BossHealthUI.Instance.targetEnemy is not null);
        var boss = BossHealthUI.Instance.targetEnemy!;
        rig.Wait(1.5f);
        // Leaves the bar partly drained: with a health of 1000 it would stand at 600.
        boss.currentHealth = boss.health * 0.6f;
        rig.Wait(1.5f);
        yield return "Boss Bar";
    }
}
