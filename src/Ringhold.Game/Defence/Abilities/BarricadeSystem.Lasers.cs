namespace Ringhold.Game;

// The abilities of the laser set's pieces.
public sealed partial class BarricadeSystem
{
    /// <summary>For how many frames a laser stays on its enemy.</summary>
    private const int LaserTrackFrames = 100;

    private readonly List<EnemyManager> enemyBeingShotByLaserBarricade = [];

    /// <summary>The chance, in percent, that a hit on the ring is answered with a laser.</summary>
    private int laserPercent;

    private void LaserBarricadeRare() => ArmLasers(percent: 5, attackTimes: 1f);

    /// <summary>Runs after the rare ability, so every hit rolls twice.</summary>
    private void LaserBarricadeLegendary() => ArmLasers(percent: 20, attackTimes: 1.5f);

    private void ArmLasers(int percent, float attackTimes)
    {
        laserPercent = percent;
        var damage = (int)(PlayerStats.CurrentAttack * attackTimes);
        Objects.laserBarricadeBulletList.ForEach(laser => laser.damage = damage);
        SetUpBarricadeEffect(new BarricadeFunctions(FunctionType.OnDamage, LaserBarricadeAttack));
    }

    private void LaserBarricadeAttack(EnemyManager? enemyManager)
    {
        if (enemyManager is not null && !enemyBeingShotByLaserBarricade.Contains(enemyManager)
            && Rng.Range(1, 101) <= laserPercent)
        {
            enemyBeingShotByLaserBarricade.Add(enemyManager);
            StartRoutine(LaserBarricadeTrack(enemyManager));
        }
    }

    private IEnumerator<Wait> LaserBarricadeTrack(EnemyManager enemyManager)
    {
        var laser = TakeLaser();
        laser.Node.Show();
        DefenceEffects.PlaySound("laser");
        for (var frame = 0; frame < LaserTrackFrames && enemyManager.Node.ActiveInScene; frame++)
        {
            laser.targetPosition = enemyManager.Node;
            yield return Wait.Frame;
        }

        enemyBeingShotByLaserBarricade.Remove(enemyManager);
        laser.Node.Hide();
    }

    /// <summary>
    /// Puts out the ring's first laser, for the rest of the run: its beam is hidden and the laser stands still. Nothing
    /// in the game calls it; the next run has the laser back.
    /// </summary>
    public void LaserBarricadeTurnOffLaser()
    {
        var laser = Objects.laserBarricadeBulletList[0];
        laser.Node.FindChild(Laser.ChildName)?.Hide();
        laser.Enabled = false;
    }

    /// <summary>The first free laser. When all are busy, they are taken over in turn.</summary>
    private Laser TakeLaser()
    {
        var lasers = Objects.laserBarricadeBulletList;
        if (lasers.Find(laser => !laser.Node.Active) is { } free)
        {
            return free;
        }

        lasers.Add(lasers[0]);
        lasers.RemoveAt(0);
        return lasers[^1];
    }

    private void RealmJumperRare() => LaserSS1RareBulletRange = 0.25f;

    private void RealmJumperLegendary() => LaserSS1LegendaryEffectActive = true;

    private void QuantuamResearcherRare()
    {
        LaserSS2RareEffectActive = true;
        Objects.LaserSS2RareBarrier.Show();
    }

    private void QuantuamResearcherLegendary()
    {
        LaserSS2LegendaryEffectActive = true;
        Objects.LaserSS2RareBarrier.Show();
    }

    private void ResetLasers() => enemyBeingShotByLaserBarricade.Clear();
}
