/*
 * Steers a rocket towards the first zombie while GameManager reports enemies, and otherwise
 * towards a random place that a routine picks once. While hunting it explodes on touching an
 * enemy; without a hunt, also on reaching the place.
 */
namespace Ringhold.Game;

/// <summary>A rocket that hunts the oldest enemy. Without a target it stays where it is.</summary>
public sealed class RocketManager : Component
{
    private const float Speed = 8f;
    private const float LaunchForce = 10f;

    private bool CheckingPlaces = true;

    /// <summary>Where it goes to explode once the hunt is off.</summary>
    private Vector2? PosDirect;

    public required Template Explosion { get; init; }

    protected override void OnActivate() => Node.Get<Body>().AddForce(Node.Right * LaunchForce);

    protected override void OnUpdate()
    {
        var hunting = GameManager.Instance.EnemyAvailable;
        // CheckingPlaces lets the routine start once only, so a chosen place stays the same even
        // if enemies come and go again.
        if (!hunting && CheckingPlaces)
        {
            CheckingPlaces = false;
            StartRoutine(CheckingInactivePlace());
        }

        var target = hunting ? ArenaZombie.First?.Position : PosDirect;
        if (target is not { } point)
        {
            // Reached while hunting without a zombie, before the routine has picked, or when no
            // place carries the tag. It also cancels the push from OnActivate.
            Node.Get<Body>().Velocity = Vector2.Zero;
        }
        else if (Arena.FlyAt(Node, point, Speed) && !hunting)
        {
            // FlyAt stands first in the condition so that the rocket moves in either case; while
            // hunting, arrival alone sets nothing off.
            Explode();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Enemy && Enabled)
        {
            Explode();
        }
    }

    private IEnumerator<Wait> CheckingInactivePlace()
    {
        yield return Wait.EndOfFrame;
        var places = Search.AllByTag(Arena.PosNulled);
        PosDirect = places.Count > 0 ? Rng.Pick(places).Position : null;
    }

    private void Explode()
    {
        // Cleared first, so that another trigger in the same frame fails the test in
        // OnTriggerEnter and makes no second explosion.
        Enabled = false;
        Arena.Copy(Explosion, Node.Position, Node.Rotation, Arena.Find("RocketContainer"));
        AudioManager.Play("explosion", AudioType.Turret);
        Node.Destroy();
    }
}
