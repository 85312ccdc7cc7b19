namespace Ringhold.Game;

/// <summary>Aims a spear at an enemy and dashes at it in bursts. Pausing stops the aiming, not an attack.</summary>
public sealed class DashMovement : MovementScript
{
    private const float WarmUpSeconds = 1f;
    private const float AimRate = 4f;

    private Routine? DashCR;
    private Node? _enemy;
    private bool stopRotation;

    /// <summary>Units per second.</summary>
    public float dashSpeed { get; init; } = 10f;

    public int numberOfDashes { get; init; } = 3;

    /// <summary>Seconds that one dash lasts.</summary>
    public float dashDuration { get; init; } = 0.5f;

    public required Node spear { get; init; }

    public Signal OnDashComplete { get; } = new();

    /// <summary>Raised as each dash begins.</summary>
    public Signal onAttack { get; } = new();

    public Signal onWarmUp { get; } = new();

    /// <summary>An attack is under way. Hiding the drone stops its routine, and with that the attack.</summary>
    public bool isDashing => DashCR is { IsRunning: true };

    /// <summary>Starts an attack, or only turns the spear if one is under way.</summary>
    public void Attack(Node? nmy)
    {
        _enemy = nmy;
        if (!isDashing && nmy is not null)
        {
            DashCR = StartRoutine(Dash(nmy));
        }
    }

    public IEnumerator<Wait> Dash(Node targetPosition)
    {
        for (var dash = 0; dash < numberOfDashes; dash++)
        {
            stopRotation = false;
            onWarmUp.Raise();
            yield return Wait.Seconds(WarmUpSeconds);
            onAttack.Raise();
            stopRotation = true;
            var direction = (targetPosition.Position - Node.Position).Normalized();
            for (var elapsed = 0f; elapsed < dashDuration; elapsed += Time.Delta)
            {
                Node.Position += direction * dashSpeed * Time.Delta;
                yield return Wait.Frame;
            }
        }

        DashCR = null;
        OnDashComplete.Raise();
    }

    protected override void OnFixedStep()
    {
        if (_enemy is not null && !stopRotation)
        {
            var aim = (_enemy.Position - spear.Position).Degrees();
            spear.Rotation = Maths.LerpAngle(spear.Rotation, aim, Time.Delta * AimRate);
        }
    }
}
