namespace Ringhold.Game;

public partial class Bullet
{
    /// <summary>The least seconds between two explosions at the end of a flame.</summary>
    private const float TipExplosionInterval = 2f;

    private static readonly List<Collider> Nearby = [];

    /// <summary>Where a bullet that explodes only at its tip does so.</summary>
    public Node? specificExplosionPoint;

    /// <summary>It shows a harmless effect where it ends.</summary>
    public bool useBulletCollideTriggerEffect;
    public string bulletCollideTriggerKey = "";
    public float bulletCollideTriggerScale = 1f, bulletCollideTriggerOffsetX, bulletCollideTriggerOffsetY;

    /// <summary>It drags the enemies within the radius towards itself.</summary>
    public bool useGravitionalPull;
    public float gravityPullStrength, gravityPullRadius;

    private float lastExplosion = float.NegativeInfinity;

    private static float AreaBonus => 1f + PlayerStats.ExplosionAoe;

    public virtual void Explosion()
    {
        if (_weaponSystem?.weaponName == WeaponNames.LadyLuck)
        {
            return;
        }

        if (explodeOnMaxDistanceOnly)
        {
            ExplosionMaxDistance();
            return;
        }

        if (!isEnemyBullet && BarricadeSystem.Instance.NuclearSS1LegendaryExplodeUponImpact)
        {
            Place("Explosion", Vector2.Zero, AreaBonus, damage);
        }

        ExplodeAt(new Vector2(explosionOffsetX, explosionOffsetY));
        if (useBulletCollideTriggerEffect)
        {
            var offset = new Vector2(bulletCollideTriggerOffsetX, bulletCollideTriggerOffsetY);
            Place(bulletCollideTriggerKey, offset, bulletCollideTriggerScale, null);
        }
    }

    public virtual void ExplosionMaxDistance()
    {
        if (Time.Now - lastExplosion > TipExplosionInterval)
        {
            lastExplosion = Time.Now;
            ExplodeAt(Node.ToLocal((specificExplosionPoint ?? Node).Position));
        }
    }

    public void GravityPullHandler()
    {
        if (useGravitionalPull && !BooleanManager.Instance.isGamePaused)
        {
            EnableGravityPull(DetectEnemies());
        }
    }

    /// <summary>The enemies in view that the pull reaches. The list is good until the next call.</summary>
    public List<Collider> DetectEnemies()
    {
        Physics.OverlapCircle(Node.Position, gravityPullRadius, LayerMask.Of(Layers.Enemy), Nearby);
        Nearby.RemoveAll(static enemy => !Camera.Main.View.Overlaps(enemy.Bounds));
        return Nearby;
    }

    public void EnableGravityPull(List<Collider> enemies)
    {
        foreach (var enemy in enemies)
        {
            // The pull stops growing close by, where it would fling an enemy across the field.
            var way = Node.Position - enemy.Node.Position;
            GravityField.Pull(enemy, way.Normalized() * gravityPullStrength / MathF.Max(way.Length(), 1f));
        }
    }

    /// <summary>Attaches a copy of an effect, which plays at once.</summary>
    public void EnableVFX(Template? effect) => effect?.Instantiate(Node);

    private void ExplodeAt(Vector2 localPoint)
    {
        if (useExplosion)
        {
            Place(
                explosionKey,
                localPoint,
                explosionScale * AreaBonus,
                Maths.RoundToInt(explosionDamageModifier * damage));
        }
    }

    private void Place(string key, Vector2 localPoint, float scale, int? areaDamage)
    {
        if (ObjectPooler.Instance.GetPooledObject(key) is not { } effect)
        {
            return;
        }

        effect.Position = Node.ToWorld(localPoint);
        effect.SetScale(scale);
        if (areaDamage is { } amount)
        {
            effect.Find<DestroyItems>()?.damage = amount;
        }

        effect.Show();
    }
}
