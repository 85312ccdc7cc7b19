namespace Ringhold.Game;

/// <summary>A lingering area that enters itself in the damage table, and hides itself when its time is up.</summary>
public sealed class AutoDeactivate : Component
{
    private const float Tick = 0.5f;

    /// <summary>Seconds.</summary>
    public float duration;

    /// <summary>Per second. At 0 it lingers with the damage of the area on its own node.</summary>
    public float damage;

    protected override void OnActivate()
    {
        var perSecond = damage > 0f ? damage : Node.Find<DestroyItems>()?.damage ?? 0f;
        PlayerStats.SetProjectileDamage(Node.Name, perSecond, Tick, useCloneStringInName: true);
        After(duration, Node.Hide);
    }
}
