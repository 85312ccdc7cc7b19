namespace Ringhold.Game;

/// <summary>Circles the ring. After every six seconds it switches the first working turret off for three.</summary>
public sealed class HackingZombotScript(EnemyParts parts, PathFollower _pathFollower, LineRenderer beam)
    : EnemyManager(parts)
{
    private const string pathName = "HackingZombot Path";
    private const float cooldown = 6f;
    private const float disableCooldown = 3f;

    // Seconds to the next hack, and to the end of the running one.
    private float timer;
    private float disableTimer;

    /// <summary>The gun that it keeps switched off, or null.</summary>
    public WeaponSystem? HackedGun { get; private set; }

    public static void Build(EnemyBuilder enemy) => enemy.Node.Add(new HackingZombotScript(
        enemy.Parts(),
        enemy.Node.Add(new PathFollower { Speed = enemy.Config.speed }),
        enemy.Node.Add(new LineRenderer { Width = 0.09f, Color = Color.Hex("#5dff8a") })));

    /// <summary>The follower moves it, so this only counts down.</summary>
    public override void ProcessDefaultBehavior()
    {
        if (state != EnemyState.GoingToPlayer)
        {
            return;
        }

        FlipSpriteXFeature();
        if (HackedGun is null && (timer -= Time.Delta) <= 0f)
        {
            timer = cooldown;
            Hack();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _pathFollower.Path = PathManager.instance?.RetrievePath(pathName);
        _pathFollower.Hold = () => PlayTime.IsPaused || state != EnemyState.GoingToPlayer;
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        speed = 0f;
        timer = cooldown;

        // It joins its round at the nearest point; the way to a fixed one could lead across the ring.
        var points = _pathFollower.Path?.Points ?? [position];
        _pathFollower.StartIndex = points.Index().MinBy(point => Vector2.Distance(point.Item, position)).Index;
        _pathFollower.Reset();
    }

    protected override void OnDeactivate()
    {
        EndHack();
        base.OnDeactivate();
    }

    protected override void LateStep()
    {
        base.LateStep();
        if (HackedGun is null)
        {
            return;
        }

        DrawBeam(HackedGun.Node.Position);
        if ((disableTimer -= Time.Delta) <= 0f)
        {
            EndHack();
        }
    }

    private void Hack()
    {
        var guns = BarricadeSystem.Instance.TurretsWeaponSystem;
        foreach (var (index, gun) in guns.Index())
        {
            Log.Info($"PlayerEquipment.Instance.weaponSystems.Count {guns.Length}");
            Log.Info($"Turret Number {index} is {gun.Enabled}");
            if (gun.IsRunning)
            {
                HackedGun = gun;
                gun.Enabled = false;
                disableTimer = disableCooldown;
                gun.singleBullet?.Children[0].Hide();
                AudioManager.Play("zap", AudioType.Enemy);
                return;
            }
        }
    }

    private void EndHack()
    {
        HackedGun?.Enabled = true;
        HackedGun = null;
        beam.Points.Clear();
    }

    private void DrawBeam(Vector2 turret)
    {
        const int Kinks = 8;
        beam.Points.Clear();
        for (var i = 0; i <= Kinks; i++)
        {
            var jitter = i is 0 or Kinks ? Vector2.Zero : Rng.Cosmetic.InsideCircle() * 0.25f;
            beam.Points.Add(Vector2.Lerp(position, turret, i / (float)Kinks) + jitter);
        }
    }
}
