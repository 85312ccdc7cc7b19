/*
 * Plays the prototype arena through its own buttons and stick, and checks weapons, waves, pickups
 * and shots. Tests tap their way into a game with Play, put copies of zombies, pickups or shots
 * where they need them with Arena.Copy, and let time run before looking at the nodes. Several go
 * Back and Play again, because state left over from one visit could spoil the next.
 */
namespace Ringhold.Game.Tests;

public sealed class ArenaTests() : GameTest(new RigOptions { FirstScene = PrototypeScene.Name })
{
    /// <summary>Each weapon, and what of it does the killing.</summary>
    public static TheoryData<GalleryWeapon, string> Weapons => new()
    {
        { GalleryWeapon.ProtecteurGreen, "Mote" },
        { GalleryWeapon.DroneA, "Bolt(Clone)" },
        { GalleryWeapon.DroneB, "Spark(Clone)" },
        { GalleryWeapon.DroneC, "Rocket(Clone)" },
        { GalleryWeapon.BrikWall, "Bricks(Clone)" },
        { GalleryWeapon.Gun, "GunBolt(Clone)" },
        { GalleryWeapon.SprineA, "SprineA" },
        { GalleryWeapon.SprineB, "Mace" },
        { GalleryWeapon.Ball, "Ball" },
        { GalleryWeapon.SalsaRanshom, "CupFire(Clone)" },
        { GalleryWeapon.FireGase, "GasFire(Clone)" },
        { GalleryWeapon.Aguel, "Needle(Clone)" },
    };

    private static int Zombies => Search.All<ArenaZombie>().Count;

    // A kill reports the name of the node that made it, so each row proves that the chosen weapon
    // did the killing and nothing else in the arena. The Back of the first round leaves the weapon
    // list, that of the second leaves the game.
    [Theory]
    [MemberData(nameof(Weapons))]
    public void EachWeaponKillsAlsoOnASecondVisit(GalleryWeapon weapon, string killer)
    {
        List<string> killers = [];
        ArenaZombie.Killed.Add(node => killers.Add(node.Name));
        Rig.Tap("Weapons");
        Rig.Tap($"{weapon}/Take");
        for (var visit = 0; visit < 2; visit++)
        {
            Rig.Tap("Back");
            Rig.Tap("Play");
            // Kills reported before this visit began must not satisfy the wait below.
            killers.Clear();
            Rig.WaitUntil(() => killers.Count > 0, timeout: 90f);
            Assert.All(killers, name => Assert.Equal(killer, name));
        }
    }

    [Fact]
    public void WavesComeInPairsAndLeavingInAPauseDoesNotSilenceTheNextVisit()
    {
        for (var visit = 0; visit < 2; visit++)
        {
            Rig.Tap("Play");
            Rig.Wait(0.5f);
            Assert.Equal(4, Zombies);
            // The next four arrive within these three seconds. Leaving now falls between two
            // waves, and the second round must start again from four.
            Rig.Wait(3f);
            Assert.Equal(8, Zombies);
            Rig.Tap("Back");
        }
    }

    [Fact]
    public void ABiteJustBeforeLeavingLeavesNoBloodForTheNextVisit()
    {
        Rig.Tap("Play");
        // The copy is put right on the character, so that the bite comes within three frames.
        Arena.Copy(ArenaZombies.Zombie, Arena.Character.Position);
        Rig.Step(3);
        Assert.NotNull(Arena.Character.FindChild("Blooding" + Template.CopySuffix));
        Rig.Tap("Back");

        Rig.Tap("Play");
        Rig.Wait(1f);
        Assert.Null(Arena.Character.FindChild("Blooding" + Template.CopySuffix));
    }

    [Fact]
    public void TheStickWalksTheCharacterIntoAZoneAndUpToTheWall()
    {
        Rig.Tap("Play");
        // A push of length 1 is too small to move the character.
        Rig.Steer(Vector2.UnitX, 0.5f);
        Assert.Equal(Vector2.Zero, Arena.Character.Position);

        // This push is about 8.3 long and stays held until Release below. One second of it covers
        // about 5 units, not yet enough to bring out the zone's monster.
        Rig.Steer(new Vector2(4.5f, -7f), 1f);
        Assert.Equal(5f, Arena.Character.Position.Length(), 0.3f);
        Assert.Null(Search.ByName("monster(Clone)"));

        Rig.Wait(0.6f);
        Assert.NotNull(Search.ByName("monster(Clone)"));

        Rig.Wait(6f);
        Rig.Host.Release();
        Rig.Step(2);
        // Positions are rounded to the nearest half: 8.4 becomes 8.5. A straight walk would be
        // near y = -13.2 when x reaches 8.5, so the character slides along the wall before it
        // stops.
        Assert.Equal(new Vector2(8.5f, -14.5f), Vector2.Round(Arena.Character.Position * 2f) / 2f);
        Assert.Equal(Vector2.Zero, Arena.Character.Get<Body>().Velocity);
    }

    [Fact]
    public void PickupsRaiseTheirOwnCountersWhichOutliveTheGame()
    {
        Rig.Tap("Play");
        Arena.Copy(ArenaPickups.Coin, Vector2.Zero);
        Arena.Copy(ArenaPickups.GreenGem, new Vector2(4f, 0f));
        Arena.Copy(ArenaPickups.BlueGem, new Vector2(-4f, 0f));
        Arena.Copy(ArenaPickups.Diamond, new Vector2(2f, 0f));
        Arena.Copy(ArenaPickups.Diamond, new Vector2(2f, 0f));
        // Reach depends on the kind of pickup: the gems are placed 4 units away too, but a diamond
        // is drawn from 2 units and stays put at 4.
        var outOfReach = Arena.Copy(ArenaPickups.Diamond, new Vector2(4f, 0f));
        Rig.Wait(2.5f);
        Assert.Equal(new Vector2(4f, 0f), outOfReach.Position);
        Assert.False(GameManager.Instance.FillingFlash?.Active);

        Rig.Restart();
        // The panel is read after a restart, so the counters come from storage.
        var score = Arena.ScorePanel;
        Assert.Equal((3, 1, 1, 0.005f), (score.FlashInt, score.CoinsInt, score.GemsInt, score.LevelLevel));

        score.LevelLevel = 1.3f;
        Rig.Tap("Play");
        // Starting a game turns a full bar into one level and empties it; the 0.3 above the full
        // bar is not carried over.
        Assert.Equal((1, 0f), (score.LevelInt, score.LevelLevel));
    }

    [Fact]
    public void ByThePointerAloneEveryKindOfPickupIsCollected()
    {
        Rig.Tap("Weapons");
        Rig.Tap($"{GalleryWeapon.SprineA}/Take");
        Rig.Tap("Back");
        Rig.Tap("Play");
        var score = Arena.ScorePanel;
        // The character starts at the origin, so the lair's position also serves as the direction
        // to steer in.
        var lair = Search.AllByTag(Arena.ZoneMonsters).Single().Position;
        Rig.Steer(lair, 1.6f);
        for (var turn = 0; turn < 120 && score is not { CoinsInt: > 0, GemsInt: > 0, LevelLevel: > 0f }; turn++)
        {
            // Steps of 50 change the heading each half second, so the walk sweeps the arena
            // instead of pressing against one wall. After 120 turns, 60 seconds, the loop gives up
            // and the assertion below fails.
            Rig.Steer(Maths.Direction(turn * 50f + 10f), 0.5f);
        }

        Assert.True(score is { CoinsInt: > 0, GemsInt: > 0, LevelLevel: > 0f });
    }

    [Fact]
    public void WithoutATargetRocketsNeedlesAndBoltsStayWhereTheyAre()
    {
        Rig.Tap("Play");
        Rig.Wait(1.5f);
        // The zombies present are removed, so that the shots have nothing to aim at.
        Arena.Find("Zombies").DestroyChildren();
        var place = new Vector2(3f, 3f);
        var (rocket, needle, bolt) =
            (Arena.Copy(ArenaShots.Rocket, place), Arena.Copy(ArenaShots.Needle, place), Arena.Copy(ArenaShots.Bolt, place));
        Rig.Wait(1f);
        Assert.All([rocket, needle, bolt], shot => Assert.True(Vector2.Distance(place, shot.Position) < 0.05f));

        GameManager.Instance.EnemyAvailable = false;
        var points = Search.AllByTag(Arena.PosNulled);
        points.ForEach(point => point.Hide());
        Rig.Wait(1f);
        // With the fallback points hidden as well, the needle and the bolt end themselves, but the
        // rocket stays.
        Assert.Equal((false, true, true), (rocket.IsDestroyed, needle.IsDestroyed, bolt.IsDestroyed));

        points[0].Show();
        var second = Arena.Copy(ArenaShots.Rocket, place);
        Rig.WaitUntil(() => second.IsDestroyed, timeout: 2f);
        // One visible point is enough of a target: the rocket flies there, and what it leaves
        // behind lies on that point.
        Assert.Equal(points[0].Position, Arena.Find("RocketContainer").Children.Single().Position);
    }

    [Fact]
    public void InTheDiamondFieldABoltLeavesOneDiamond()
    {
        Rig.Tap("Play");
        Arena.Character.Position = Rig.Find<DiamondField>().Node.Position;
        Rig.Step(3);
        var before = Search.All<Diamond>();
        Arena.Copy(ArenaShots.Bolt, Vector2.Zero);
        Rig.Wait(1.1f);
        // Diamonds may already lie about, so those seen before the bolt are taken out of the
        // count.
        Assert.Single(Search.All<Diamond>().Except(before));

        Rig.Tap("Back");
        Assert.False(GameManager.Instance.DiamondBolt);
    }
}
