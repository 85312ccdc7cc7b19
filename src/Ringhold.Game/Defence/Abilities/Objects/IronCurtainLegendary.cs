namespace Ringhold.Game;

/// <summary>A curtain in which ordinary enemies stand still. They stop themselves when they touch it.</summary>
public sealed class IronCurtainLegendary : Component
{
    private const float Seconds = 5f;

    protected override void OnActivate() => After(Seconds, Node.Hide);
}
