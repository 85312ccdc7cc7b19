namespace Ringhold.Game;

/// <summary>What one kill is worth.</summary>
/// <param name="Turret">The key of the turret that made it; null to share it among them all.</param>
/// <param name="Amount">The experience.</param>
public readonly record struct KillExperience(string? Turret, float Amount);

/// <summary>Sparks that fly from a kill to the core, and pay its experience when they arrive.</summary>
public sealed class ExperienceBurst(Particles sparks) : Component
{
    public const string Key = "ExperienceBurst";

    private KillExperience carried;

    public static Template Template =>
        new(Key, node => node.Add(new ExperienceBurst(node.Add(EnemyEffect.Named("experience").Emit()))));

    /// <summary>When no burst is free, the experience is paid at once.</summary>
    public static void Send(string key, KillExperience experience, Vector2 from, Node? core)
    {
        if (core is not null && ObjectPooler.Instance.GetPooledObject(key)?.Find<ExperienceBurst>() is { } burst)
        {
            burst.Launch(experience, from, core.FindChild("ExpAttractorSource") ?? core);
        }
        else
        {
            AddExpOnDeath(experience);
        }
    }

    protected override void OnCreate() => sparks.Arrived.Bind(Arrive);

    private static void AddExpOnDeath(KillExperience experience) =>
        IndividualTurretExpManager.Instance.RetriveTurretKey(experience.Turret, experience.Amount);

    private void Launch(KillExperience experience, Vector2 from, Node target)
    {
        carried = experience;
        sparks.Attractor = target;
        Node.Position = from;
        Node.Show();
    }

    private void Arrive()
    {
        Node.Hide();
        AddExpOnDeath(carried);
    }
}
