namespace Ringhold.Game;

public enum EnemyState
{
    /// <summary>Just activated, before the default state applies.</summary>
    Spawn,
    Idle,

    /// <summary>The only state in which the common chase moves an enemy.</summary>
    GoingToPlayer,
    Attack,
    Death,
    Patrol,

    /// <summary>Held by the water spell or the iron curtain.</summary>
    Frozen,
    Defend,
    PatrolAndAttack,

    /// <summary>Held by a stun or a chill.</summary>
    Stun,
}
