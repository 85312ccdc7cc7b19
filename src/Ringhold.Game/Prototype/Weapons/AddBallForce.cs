/*
 * Pushes the ball once each time it enters the pad, in a direction made from the pad's four flags.
 */
namespace Ringhold.Game;

/// <summary>A pad that kicks the ball along some of its own axes.</summary>
public sealed class AddBallForce : Component
{
    private const float Force = 500f;

    public required Body Ball { get; init; }

    public bool Left { get; init; }

    public bool Right { get; init; }

    public bool Up { get; init; }

    public bool Down { get; init; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Arena.Ball)
        {
            Ball.AddForce((Node.Right * Balance(Right, Left) + Node.Up * Balance(Up, Down)) * Force);
        }
    }

    /// <summary>
    /// Opposite flags cancel out to 0. The sum is not normalised, so Right with Up pushes about
    /// 1.41 times as hard as Right alone.
    /// </summary>
    private static int Balance(bool forwards, bool backwards) => (forwards ? 1 : 0) - (backwards ? 1 : 0);
}
