namespace Ringhold.Game;

/// <summary>Hides its node once the particles on it, which play when it is shown, are gone.</summary>
public sealed class ParticleSystemAutoDestruct : Component
{
    private Particles theParticleSystem => field ??= Node.Get<Particles>();

    protected override void OnUpdate() => Node.Active = theParticleSystem.IsAlive;
}
