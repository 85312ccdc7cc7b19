namespace Ringhold.Game;

/// <summary>A sample beam for trying effects out: it turns its node towards the pointer and starts hidden.</summary>
public class SimpleLaser : Component
{
    public required LineRenderer lineRenderer { get; init; }

    public required Node firePoint { get; init; }

    public required Node startVFX { get; init; }

    public required Node endVFX { get; init; }

    protected static Vector2 Aim => Camera.Main.ScreenToWorld(Pointer.Position);

    protected override void OnFirstFrame() => Switch(on: false);

    protected override void OnUpdate() => Node.Right = Aim - Node.Position;

    protected void Switch(bool on) => lineRenderer.Enabled = startVFX.Active = endVFX.Active = on;
}
