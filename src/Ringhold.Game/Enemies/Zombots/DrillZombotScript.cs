/*
 * Contact with a ring segment or the core starts a single routine: three seconds of charging, the
 * strike, then a second of rest. The routine holds its target from the start, and further contacts
 * are ignored until it ends. A contact that still lasts then starts the next round, about four
 * seconds after the last.
 */
namespace Ringhold.Game;

/// <summary>Spins up against the ring or the core, and then strikes four times as hard as usual.</summary>
public sealed class DrillZombotScript(EnemyParts parts, Particles chargeParticle, Particles attackParticle)
    : EnemyManager(parts)
{
    /// <summary>Seconds that it charges.</summary>
    private const float cooldown = 3f;
    private const float RestSeconds = 1f;
    private const float StrikeTimes = 4f;

    private Routine? charge;

    /// <summary>
    /// True during the rest as well, and false before the first charge.
    /// </summary>
    public bool isCharging => charge is { IsRunning: true };

    public static void Build(EnemyBuilder enemy) => enemy.Node.Add(new DrillZombotScript(
        enemy.Parts(),
        enemy.Emitter("drill-charge", playOnActivate: false),
        enemy.Emitter("drill-strike", playOnActivate: false)));

    protected override void OnCollisionStay(Collision hit)
    {
        if (isCharging || PlayTime.IsPaused)
        {
            return;
        }

        // Only one of segment and core is passed on, so just one of the two damage lines in Charge
        // takes effect.
        if (hit.Other.Node.Find<Barricade>() is { } segment)
        {
            charge = StartRoutine(Charge(hit.Point, segment, null));
        }
        else if (hit.Other.Node.Find<PlayerManager>() is { } core)
        {
            charge = StartRoutine(Charge(hit.Point, null, core));
        }
    }

    /// <summary>The strike lands even if the zombot has been pushed away meanwhile.</summary>
    private IEnumerator<Wait> Charge(Vector2 point, Barricade? segment, PlayerManager? core)
    {
        chargeParticle.Node.Position = attackParticle.Node.Position = point;
        chargeParticle.Play();
        yield return PlayTime.Seconds(cooldown);
        chargeParticle.Stop();
        // The defence is weighed against a single attack, not the fourfold one: attack 10 and a
        // defence of 0.5 cost the segment 40 - 5 = 35. The core is dealt the full 40.
        segment?.currentHealth -= attack * StrikeTimes - attack * PlayerStats.BarricadeDef;
        core?.Damage(attack * StrikeTimes);
        attackParticle.Play();
        AudioManager.Play("clang", AudioType.Enemy);
        // Keeps the routine running, and so holds off the next charge.
        yield return PlayTime.Seconds(RestSeconds);
    }
}
