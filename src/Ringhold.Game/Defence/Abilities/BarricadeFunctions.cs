namespace Ringhold.Game;

/// <summary>When an ability runs.</summary>
public enum FunctionType
{
    /// <summary>Once, at the start of a run.</summary>
    Start,

    /// <summary>In every frame of a run, paused or not.</summary>
    Update,

    /// <summary>After every hit that leaves a segment up.</summary>
    OnDamage,

    /// <summary>When a segment goes down.</summary>
    OnDisabled,
}

/// <summary>One ability: when it runs, and what it calls.</summary>
public sealed class BarricadeFunctions
{
    public BarricadeFunctions(FunctionType functionType, Action action)
    {
        this.functionType = functionType;
        barricadeAction = action;
    }

    public BarricadeFunctions(FunctionType functionType, Action<EnemyManager?> action)
    {
        this.functionType = functionType;
        barricadeActionEnemy = action;
    }

    public FunctionType functionType { get; }

    public Action? barricadeAction { get; }

    /// <summary>Takes the striking enemy, or none for a projectile.</summary>
    public Action<EnemyManager?>? barricadeActionEnemy { get; }
}
