namespace Ringhold.Game;

/// <summary>Falls straight down for some distance, and explodes.</summary>
public sealed class Meteor : Component
{
    public const string Key = "Meteor";
    public const string ExplosionKey = "MeteorExplosion";

    /// <summary>The pool key of the burning ground that an evolved meteor leaves.</summary>
    public const string FireKey = "Fire";

    private Vector2 initialPosition;
    private float maxDistance;
    private float speed;
    private bool leavesFire;

    /// <summary>Sets the ground alight.</summary>
    public required SimpleSpawner simpleSpawner { get; init; }

    /// <summary>To be called once it has been placed.</summary>
    public void InitializeMeteor(float maxDistance, float speed, bool leavesFire)
    {
        initialPosition = Node.Position;
        this.maxDistance = maxDistance;
        this.speed = speed;
        this.leavesFire = leavesFire;
    }

    protected override void OnUpdate()
    {
        Node.Position -= Vector2.UnitY * speed * Time.Delta;
        if (Vector2.Distance(Node.Position, initialPosition) >= maxDistance)
        {
            EndMeteor();
        }
    }

    private void EndMeteor()
    {
        Node.Hide();
        Utils.Spawn(ExplosionKey, Node.Position, 1f);
        if (leavesFire)
        {
            simpleSpawner.Spawn();
        }
    }
}
