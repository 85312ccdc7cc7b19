namespace Ringhold.Game;

/// <summary>A fire cup.</summary>
public sealed class ranshone : Firebomb
{
    protected override string SoundNode => "Ransha";
}
