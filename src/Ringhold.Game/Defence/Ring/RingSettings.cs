namespace Ringhold.Game;

/// <summary>The ring's tuning: <c>data/ring/settings.json</c>.</summary>
/// <param name="healthRegenTime">Seconds between two regenerations, once a card has switched them on.</param>
/// <param name="DefaultDressing">The look without barricade gear.</param>
/// <param name="Gear">The ids of the ring's gear, set by set. A kind's place in this list fixes its abilities.</param>
public sealed record RingSettings(float healthRegenTime, RingDressing DefaultDressing, List<string> Gear) : IValidated
{
    public void OnValidate()
    {
        DefaultDressing.OnValidate();
        if (healthRegenTime <= 0f)
        {
            throw new InvalidDataException("healthRegenTime must be above 0.");
        }
    }
}
