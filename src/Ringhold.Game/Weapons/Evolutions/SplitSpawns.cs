namespace Ringhold.Game;

/// <summary>Hit hooks that fan fragments out of the bullet that hit. A fan ends where its pool runs dry.</summary>
public static class SplitSpawns
{
    /// <summary>Splinters that seek the nearest enemy.</summary>
    public static void SniperBMGLegendary(Bullet bullet) =>
        Fan(bullet, "BMGSniperBulletForSplitONLY", bullet.numOfSplits, static (parent, fragment, _) =>
        {
            fragment.isHoming = true;
            fragment.distanceBased = false;
            fragment.eventsThatModifyBullets = parent.eventsThatModifyBullets;
            fragment.canRicochetEnemy = fragment.canRicochetWall = false;
        });

    public static void ShotgunEvo(Bullet bullet) =>
        Fan(bullet, "ShotgunBullet", bullet.numOfSplits, static (parent, fragment, index) =>
        {
            Log.Info("askfasbfgkasubg " + index);
            fragment.eventsThatModifyBullets = parent.eventsThatModifyBullets;
            fragment.canRicochetEnemy = fragment.canRicochetWall = false;
        });

    /// <summary>Two kittens that pass through the enemy that was hit.</summary>
    public static void PopCatTurretEvo(Bullet bullet) =>
        Fan(bullet, "MeowBulletEvolutionSplit", 2, static (parent, fragment, index) =>
        {
            fragment.piercingBullet = fragment.isSplit = true;
            var spawnPosition = parent.Node.Position + new Vector2(0.1f * index, 0f);
            fragment.PlaceAt(spawnPosition);
            Log.Info("ASLDSDSLLALALALALA SPLIT BULLET FROM EVO spawnpos: "
                + spawnPosition + " " + fragment.Node.Position);
        });

    /// <summary>Harmless gusts to either side, which stun what they touch.</summary>
    public static void EvolvedSniper(Bullet bullet) =>
        Fan(bullet, "WindPush", bullet.numOfSplits, static (parent, gust, index) =>
        {
            var side = index % 2 == 0 ? 1 : -1;

            // Turned about instead of flying backwards, so that the picture faces the way it goes.
            gust.directionAngle = parent.OutwardAngle + side * (index / 2 + 90f) * Maths.DegreesToRadians;
            gust.speed = 13f;
            gust.distanceBased = true;
            gust.maxDistance = 2.2f;
            gust.damage = 0;
            gust.stunBullet = true;
            gust.stunDuration = 1f;
            gust.canRicochetEnemy = gust.canRicochetWall = false;
            gust.Node.SetScale(1f);
            gust.PlaceAt(parent.Node.Position + new Vector2(0.1f * index, 0f));
        });

    private static void Fan(Bullet parent, string key, int count, Action<Bullet, Bullet, int> adjust)
    {
        for (var i = 0; i < count && ObjectPooler.Instance.GetPooledObject(key) is { } node; i++)
        {
            adjust(parent, parent.Fragment(node, i), i);
            node.Show();
        }
    }
}
