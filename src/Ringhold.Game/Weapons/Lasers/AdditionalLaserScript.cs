namespace Ringhold.Game;

/// <summary>A side beam. It leaves the flag that a beam is out to the main one.</summary>
public sealed class AdditionalLaserScript : Laser
{
    protected override void OnDeactivate()
    {
    }
}
