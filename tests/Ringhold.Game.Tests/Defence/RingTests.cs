/*
 * Plays runs against the barricade ring and checks how segments, towers, repair and crates answer
 * to harm, healing, pauses and a new run. Each test begins with StartQuietRun, and whatever the
 * run must pick up at its start, such as equipment or the attempts preference, is set before that
 * call. Segment is Ring.Barricades[0]. Tower i stands between segments i and i + 1, so tower 7
 * joins segments 7 and 0.
 */
namespace Ringhold.Game.Tests;

public sealed class RingTests : DefenceTest
{
    [Fact]
    public void AZombotIsHeldUntilItHasBrokenItsSegment()
    {
        StartQuietRun();
        PlayerStats.BarricadeDef = 0.5f;
        var zombot = Zombot(new Vector2(5f, 0f), attack: 50f, walks: true);

        Rig.WaitUntil(() => Segment.currentHealth < 100f);
        // One blow of 50 against a defence of 0.5 takes 25, so 100 falls to 75.
        Assert.Equal(75f, Segment.currentHealth);
        Assert.True(Segment.individualHealthBar.Node.ActiveInScene);
        Rig.WaitUntil(() => !Segment.Node.Active);

        // The zombot is still outside the ring and the core is whole at the moment the segment
        // goes; only the last wait lets it through to the core.
        Assert.True(zombot.position.X > 3.5f);
        Assert.Equal(100f, GameManager.Instance.Health);
        Assert.False(Segment.individualHealthBar.Node.Active);
        Rig.WaitUntil(() => GameManager.Instance.Health < 100f);
    }

    [Fact]
    public void ASegmentTakesOneShotASecond()
    {
        StartQuietRun();
        Rig.Wait(1f);
        // With the 0.1 second wait in the loop, the shots fall at 0, 0.6 and 1.2 seconds. The
        // second comes within a second of the first and takes nothing; the third takes another 7,
        // from 93 to 86.
        foreach (var (delay, health) in new[] { (0f, 93f), (0.5f, 93f), (0.5f, 86f) })
        {
            Rig.Wait(delay);
            ShootFrom(new Vector2(3.8f, 0f), damage: 7);
            Rig.Wait(0.1f);
            Assert.Equal(health, Segment.currentHealth);
        }
    }

    [Fact]
    public void RegenerationRaisesAFallenSegmentAndStandsStillInAPause()
    {
        StartQuietRun();
        Segment.TakeHit(Tough);
        Rig.PickChoice("Engineering Support");

        Rig.Tap("Pause");
        // A whole regeneration period and a second more pass in the pause, so a timer that ran on
        // would have raised the segment by the next line.
        Rig.Wait(Ring.healthRegenTime + 1f);
        Assert.False(Segment.IsUp);
        Rig.Tap("Resume");
        Rig.Wait(Ring.healthRegenTime + 1f);

        Assert.True(Segment.IsUp);
        Assert.Equal(Ring.startHealth * BarricadeSystem.RegenHealthPercentageQuotient, Segment.currentHealth);
    }

    [Fact]
    public void APauseCostsTheRingNothing()
    {
        StartQuietRun();
        Zombot(AtTheWall, attack: 5f, walks: true);
        Rig.WaitUntil(() => Segment.currentHealth < 100f);

        Rig.Tap("Pause");
        var before = Segment.currentHealth;
        Rig.Wait(10f);

        Assert.Equal(before, Segment.currentHealth);
    }

    [Fact]
    public void ATowerFallsWithItsSecondSegmentAndTheNextRunRebuildsBoth()
    {
        StartQuietRun();
        Segment.TakeHit(100f);
        Assert.True(Ring.towers[7].Node.Active);
        // 100 - 130 leaves -30: health is kept below zero. That makes segment 7 the lowest
        // although segment 0 is down too, and the average (6 * 100 + 0 - 30) / 8.
        Ring.Barricades[7].TakeHit(130f);
        Assert.Equal([7], Ring.towers.Index().Where(tower => !tower.Item.Node.Active).Select(tower => tower.Index));
        Assert.Same(Ring.Barricades[7], Barricade.FindLowestHealthBarricade());
        Assert.Equal(570f / 8f, Ring.GetAverageBarricadeHealths());

        Rig.QuitRun();
        StartQuietRun();

        Assert.All(Ring.towers, tower => Assert.True(tower.Node.Active));
        Assert.All(Ring.Barricades, segment => Assert.Equal((true, 100f), (segment.IsUp, segment.currentHealth)));
    }

    [Fact]
    public void ASegmentLeftWithNothingGoesDownWhateverTookItsHealth()
    {
        StartQuietRun();
        Segment.TakeHit(80f);
        Ring.Barricades[7].TakeHit(80f);

        // The pick costs the ring health. Segments 0 and 7 have 20 left and go down, while segment
        // 1 starts from 100 and stays up.
        Rig.PickChoice("Overclock");
        Assert.Equal([false, true, false], new[] { 0, 1, 7 }.Select(i => Ring.Barricades[i].Node.Active));
        Assert.False(Ring.towers[7].Node.Active);

        // As a drill's strike does.
        Ring.Barricades[1].currentHealth -= Ring.Barricades[1].currentHealth;
        // Only the health value was written here, without TakeHit, so the fall must follow from
        // the value itself. Segment 0 is already down, which takes tower 0 as well.
        Assert.False(Ring.Barricades[1].Node.Active);
        Assert.False(Ring.towers[0].Node.Active);
    }

    [Fact]
    public void AHealCountsFromZeroStopsAtTheCapAndNeverLowers()
    {
        StartQuietRun();
        Segment.TakeHit(130f);
        Ring.Barricades[1].TakeHit(5f);
        Ring.Barricades[2].currentHealth = 140f;

        Ring.RegenerateHealth(0.08f, fromCapsule: false);

        // Segment 0 stands at -30 and rises to 8, not -22; segment 1 would reach 103 and stops at
        // 100; segment 2 is above the cap and keeps its 140.
        Assert.Equal([8f, 100f, 140f], Ring.Barricades.Take(3).Select(segment => segment.currentHealth));
        Assert.True(Segment.IsUp);
    }

    [Fact]
    public void ABarricadePieceDressesAndStrengthensTheRingOnlyWhileItIsEquipped()
    {
        EquipRing(Rarity.Common, "CastleWalls");
        StartQuietRun();
        Assert.Equal(150f * 1.1f, Segment.currentHealth, 0.01f);
        Assert.Equal("ring/medieval-wall", Segment.Node.Get<SpriteRenderer>().Sprite?.Name);

        Rig.QuitRun();
        EquipRing(Rarity.Common);
        StartQuietRun();

        Assert.Equal(100f, Segment.currentHealth);
        Assert.Equal("ring/basic-wall", Segment.Node.Get<SpriteRenderer>().Sprite?.Name);
    }

    [Theory]
    [InlineData(25f, 100f, CapsuleType.Health)]
    [InlineData(26f, 30f, CapsuleType.BarricadeDef)]
    [InlineData(26f, 31f, null)]
    public void CratesComeToThoseInNeedAndGoWithTheRun(float core, float ringPercent, CapsuleType? expected)
    {
        Preferences.SetInt("Level1Attempts", 6);
        StartQuietRun();
        GameManager.Instance.Health = core;
        Ring.SetPercentHealthOfAllBarricade(ringPercent);

        // The scene is searched only on every sixtieth frame. Running out of time must not fail
        // here, because the last case expects no crate.
        Within(41f, () => Time.Frame % 60 == 0 && Search.First<RegenerationCapsule>() is not null);
        Assert.Equal(expected, Search.First<RegenerationCapsule>()?.capsuleType);

        Rig.QuitRun();
        Assert.Null(Search.First<RegenerationCapsule>());
    }

    [Fact]
    public void TheWaveWarningStaysUntilTheFieldHasThinned()
    {
        StartQuietRun();
        // 21 alive holds the warning up past ten seconds; 20 is the highest count tried that lets
        // it go.
        ScriptBasedWaveSpawning.zombiesAlive = 21;
        Rig.Step(3);
        ScriptBasedWaveSpawning.Instance.DangerWarning.Raise();
        Rig.Wait(10f);
        Assert.True(Rig.Sees("horde"));

        ScriptBasedWaveSpawning.zombiesAlive = 20;
        Rig.Wait(7.5f);
        Assert.False(Rig.Sees("horde"));
    }
}
