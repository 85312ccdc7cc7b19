namespace Ringhold.Game;

/// <summary>A damage area: it hurts every enemy that enters it, and hides itself after a short time.</summary>
public class DestroyItems : Component, IRunScoped
{
    /// <summary>Seconds until it hides itself.</summary>
    public float time = 0.3f;

    /// <summary>Per contact. At 0 it becomes the damage of <see cref="_weaponSystem"/> on the first enemy.</summary>
    public float damage;

    /// <summary>Multiplies the damage to enemies.</summary>
    public float modifier = 1f;

    public float kickbackmod;

    /// <summary>It appears at a random turn.</summary>
    public bool isRotate;

    /// <summary>It appears facing <see cref="targetTransform"/>.</summary>
    public bool isCyro;

    /// <summary>It forgets the damage that it was given, and so takes its gun's.</summary>
    public bool isGravity;

    public bool canDamagePlayer;

    /// <summary>It stays until its owner hides it.</summary>
    public bool notUsingRoutineDestroy;

    public WeaponSystem? _weaponSystem;
    public Node? targetTransform;

    private (float Damage, float Modifier, bool CanDamagePlayer) authored;

    public void RestoreTemplate()
    {
        (damage, modifier, canDamagePlayer) = authored;
        _weaponSystem = null;
        targetTransform = null;
    }

    protected override void OnCreate() => authored = (damage, modifier, canDamagePlayer);

    protected override void OnActivate()
    {
        if (isCyro && targetTransform is not null)
        {
            Node.Right = targetTransform.Position - Node.Position;
        }

        if (isGravity)
        {
            damage = 0f;
        }

        if (!notUsingRoutineDestroy)
        {
            StartRoutine(destroy());
        }

        if (isRotate)
        {
            Node.LocalRotation = (Node.LocalRotation + Rng.Cosmetic.Next(1, 180)) % 360f;
        }
    }

    protected override void OnTriggerEnter(Collider other) => Hurt(other.Node);

    protected override void OnCollisionStay(Collision hit) => Hurt(hit.Other.Node);

    private IEnumerator<Wait> destroy()
    {
        yield return Wait.Seconds(time);
        Node.Hide();
    }

    private void Hurt(Node victim)
    {
        if (!Enabled)
        {
            return;
        }

        if (victim.Find<EnemyManager>() is { } enemy)
        {
            var amount = DamageToEnemy();
            if (amount > 0f)
            {
                enemy.Damage(amount, kickbackmod);
            }

            Log.Debug("Enemy " + enemy.Node.Name + " takes " + amount + " damage szdfijkuop");
        }
        else if (victim.Find<BulletsTestEnemy>() is { } dummy)
        {
            dummy.Damage((int)DamageToEnemy(), Node);
        }
        else if (canDamagePlayer)
        {
            victim.Find<PlayerManager>()?.Damage(damage);
        }
    }

    private float DamageToEnemy()
    {
        if (damage == 0f && _weaponSystem is not null)
        {
            damage = _weaponSystem.damage;
        }

        return damage * modifier;
    }
}
