namespace Ringhold.Game;

/// <summary>A bottle of fire gas.</summary>
public sealed class RanyRoute : Firebomb
{
    protected override string SoundNode => "GaseBloomb";

    protected override Node FireContainer => Arena.Find("FireContainer");
}
