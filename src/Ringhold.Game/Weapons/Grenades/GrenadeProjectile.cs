namespace Ringhold.Game;

/// <summary>A dud: it is thrown by its body and stays for good at the first thing that it touches.</summary>
public sealed class GrenadeProjectile : Component
{
    public static GrenadeProjectile Create(Template template, Vector2 spawnPosition, Vector2 targetPosition)
    {
        var grenade = template.Instantiate().Get<GrenadeProjectile>();
        grenade.Node.Position = spawnPosition;
        grenade.Setup(targetPosition);
        return grenade;
    }

    public void Setup(Vector2 targetPosition)
    {
        var body = Node.Get<Body>();
        var way = targetPosition - Node.Position;
        body.Velocity = way.Normalized() * Math.Clamp(4f * way.Length(), 50f, 250f);
        body.AngularVelocity = -1000f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        Node.Find<Body>()?.Destroy();
        Node.Find<Collider>()?.Destroy();
    }
}
