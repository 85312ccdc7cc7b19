namespace Ringhold.Game;

// The chase, and contact with the core and the ring.
public partial class EnemyManager
{
    /// <summary>Seconds between two looks for an enemy in the way.</summary>
    private const float processTimer = 0.5f;

    /// <summary>Units from the core beyond which an enemy may be out of the turrets' sight.</summary>
    private const float FurthestStand = 8f;

    private static readonly List<Collider> Nearby = [];

    private float processTime;

    /// <summary>The gun point's local x while it faces right.</summary>
    private float positionX;

    /// <summary>The push away from the enemy in the way, kept until the next look.</summary>
    private Vector2 modifiedVelocity;

    /// <summary>The chase covers 1.2 times this many units a second. The last effect to write it wins.</summary>
    public float speed { get; set; } = parts.Config.speed;

    public float _originalSpeed { get; } = parts.Config.speed;

    /// <summary>This frame's planned step.</summary>
    public Vector2 velocity { get; private set; }

    public bool isTouchingBarrier { get; private set; }

    /// <summary>Seconds between two contact hits.</summary>
    public float rateIHitOtherPplAt { get; set; } = 1f;

    /// <summary>Seconds to the next contact hit. The core and the ring share it.</summary>
    public float timeTillICanHitOthers { get; set; } = 1f;

    protected bool CoreIsToTheLeft => CorePosition.X < position.X;

    protected float DistanceToCore => Vector2.Distance(position, CorePosition);

    public virtual void ProcessDefaultBehavior()
    {
        velocity = (CorePosition - position).Normalized() * speed * Time.FixedDelta;
        if (processTime < Time.Now)
        {
            processTime = Time.Now + processTimer;
            modifiedVelocity = Avoidance();
        }

        velocity += modifiedVelocity;
        if (state != EnemyState.GoingToPlayer || takeDown)
        {
            return;
        }

        _rigidbody2D.Velocity = Vector2.Zero;
        if (!isTouchingBarrier)
        {
            _rigidbody2D.MoveTo(_rigidbody2D.Destination + velocity);
        }

        FlipSpriteXFeature();
    }

    /// <summary>Turns to face the core.</summary>
    public virtual void FlipSpriteXFeature()
    {
        var mirrored = _spriteRenderer.FlipX = CoreIsToTheLeft;
        gunPoint?.LocalPosition = gunPoint.LocalPosition with { X = mirrored ? -positionX : positionX };
    }

    /// <summary>Bends this frame's step away from an obstacle.</summary>
    public void SteerAround(Collider obstacle) => velocity += AwayFrom(obstacle) * speed * 1.5f * Time.Delta;

    /// <summary>Keeps its colliders on only while something is close enough to touch.</summary>
    public void CollideOnlyWhenNear()
    {
        var mask = LayerMask.Of(Layers.Enemy, Layers.Player, Layers.Barricade);
        SetColliders(Physics.OverlapCircle(position, collider2D.Bounds.Width / 2f, mask, Nearby).Count > 0);
    }

    /// <summary>
    /// For the kinds that stop short of the ring. One that has been pushed far back would stand there for good, and a
    /// training wave, which waits for its last enemy, would never end.
    /// </summary>
    protected void WalkAgainIfPushedAway()
    {
        if (speed == 0f && state == EnemyState.GoingToPlayer && DistanceToCore > FurthestStand)
        {
            speed = _originalSpeed;
            animatorSpeed = 1f;
        }
    }

    /// <summary>Faces the core with the whole node, children included, instead of with the picture alone.</summary>
    protected void MirrorTowardsCore()
    {
        var size = Node.LocalScale.Y;
        Node.LocalScale = new Vector2(CoreIsToTheLeft ? -size : size, size);
    }

    protected override void OnCollisionEnter(Collision hit)
    {
        StrikeIfCore(hit.Other);
        isTouchingBarrier |= hit.Other.Node.Layer == Layers.Barricade;
    }

    protected override void OnCollisionStay(Collision hit) => StrikeIfCore(hit.Other);

    protected override void OnCollisionExit(Collision hit) =>
        isTouchingBarrier &= hit.Other.Node.Layer != Layers.Barricade;

    private void StrikeIfCore(Collider other)
    {
        if (timeTillICanHitOthers <= 0f && other.Tag == Tags.Player && !PlayTime.IsPaused)
        {
            timeTillICanHitOthers = rateIHitOtherPplAt;
            PlayerManager?.Damage(attack);
        }
    }

    private Vector2 Avoidance()
    {
        var reach = 1.5f * collider2D.Bounds.Width / 2f;
        var ahead = -(position + velocity.Normalized());
        return Physics.Raycast(position, ahead, reach, LayerMask.Of(Layers.Enemy), _rigidbody2D) is { } hit
            ? AwayFrom(hit.Collider) * speed * Time.FixedDelta
            : Vector2.Zero;
    }

    private Vector2 AwayFrom(Collider obstacle) =>
        (position + velocity.Normalized() - obstacle.Bounds.Center).Normalized();
}
