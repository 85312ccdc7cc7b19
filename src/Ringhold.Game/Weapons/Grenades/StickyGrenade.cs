namespace Ringhold.Game;

/// <summary>A grenade that is thrown at a point, sticks there, trembles and goes off twice as wide.</summary>
public sealed class StickyGrenade : Bullet
{
    /// <summary>It swells to this scale in the air and shrinks again, at so much scale a second.</summary>
    private const float Swell = 2.5f, SwellRate = 7f;

    /// <summary>Seconds from the throw to the explosion.</summary>
    public float explosionTime;

    public float timeToReachTarget = 0.5f;

    private Action<Vector2>? onExplodeAction;
    private float timeInExplosion;

    /// <summary>Throws it at its target; the action is told where it explodes.</summary>
    public void Setup(Action<Vector2>? onExplode)
    {
        onExplodeAction = onExplode;
        _rb?.Velocity = (targetPosition?.Position - Node.Position) / timeToReachTarget ?? Vector2.Zero;
        _rb?.AngularVelocity = -1000f;
    }

    protected override void OnActivate()
    {
        timeInExplosion = 0f;
        Node.Rotation = 0f;
        Setup(null);
    }

    protected override void OnUpdate()
    {
        timeInExplosion += Time.Delta;
        var growth = timeInExplosion * SwellRate;
        Node.SetScale(MathF.Max(1f, Swell - MathF.Abs(growth - (Swell - 1f))));
        var tremble = timeInExplosion >= timeToReachTarget + 0.25f ? Rng.Cosmetic.InsideCircle() * 0.08f : default;
        bulletSpriteRenderer?.Pose = Pose.Rest with { Offset = tremble };
        if (timeInExplosion >= explosionTime)
        {
            ExplodeGrenade();
        }
    }

    protected override void OnFixedStep()
    {
        if (timeInExplosion >= timeToReachTarget)
        {
            _rb?.Velocity = Vector2.Zero;
            _rb?.AngularVelocity = 0f;
        }
    }

    private void ExplodeGrenade()
    {
        onExplodeAction?.Invoke(Node.Position);
        Node.Hide();
        if (ObjectPooler.Instance.GetPooledObject(GrenadeBulletScript.BlastKey) is { } blast)
        {
            blast.Get<DestroyItems>().damage = _weaponSystem?.damage ?? damage;
            blast.Position = Node.Position;
            blast.SetScale(2f);
            blast.Show();
        }
    }
}
