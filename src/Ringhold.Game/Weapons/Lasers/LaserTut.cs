namespace Ringhold.Game;

/// <summary>A sample beam that shines at the pointer while it is held, as far as the first collider.</summary>
public sealed class LaserTut : SimpleLaser
{
    /// <summary>What stops the beam.</summary>
    public LayerMask LayerMaskToDetect = LayerMask.All;

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Switch(Pointer.IsDown);
        if (Pointer.IsDown)
        {
            var way = Aim - Node.Position;
            startVFX.Position = firePoint.Position;
            endVFX.Position = Physics.Raycast(Node.Position, way, way.Length(), LayerMaskToDetect)?.Point ?? Aim;
            lineRenderer.Points.Clear();
            lineRenderer.Points.AddRange(startVFX.Position, endVFX.Position);
        }
    }
}
