namespace Ringhold.Game;

/// <summary>A burst of one currency's icons that flies to the top bar.</summary>
public abstract class CurrencyParticles<T> : SceneSingleton<T>
    where T : CurrencyParticles<T>
{
    private const int MostParticles = 60;

    public static void GenerateParticles(int amount) =>
        Instance.Node.Find<UiParticles>()?.Play(Math.Clamp(amount, 0, MostParticles));
}

/// <summary>Callers ask for a particle per 100 gems.</summary>
public sealed class GemParticleScript : CurrencyParticles<GemParticleScript>;

/// <summary>Callers ask for a particle per 1000 gold.</summary>
public sealed class goldParticleScript : CurrencyParticles<goldParticleScript>;

/// <summary>Callers ask for a particle per 1000 experience.</summary>
public sealed class XPParticleScript : CurrencyParticles<XPParticleScript>;
