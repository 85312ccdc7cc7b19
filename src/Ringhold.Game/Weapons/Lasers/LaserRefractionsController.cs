namespace Ringhold.Game;

/// <summary>The chain along which a beam leaps from enemy to enemy. Its first link is the beam's own end.</summary>
public sealed class LaserRefractionsController : Component, IRunScoped
{
    /// <summary>The beam's start and end.</summary>
    private const int BeamPoints = 2;

    public required LineRenderer lineRenderer { get; init; }

    /// <summary>The links in order. Those in use come first.</summary>
    public List<LaserRefractionScript> colliders { get; } = [];

    public void StartAll() => colliders.ForEach(link => link.Enabled = true);

    /// <summary>Back to the bare beam.</summary>
    public void DisableAll()
    {
        foreach (var link in colliders)
        {
            link.Release();
        }

        Redraw();
    }

    public void RestoreTemplate() => colliders.ForEach(link => link.Enabled = false);

    protected override void OnLateUpdate() => Redraw();

    protected override void OnDeactivate() => DisableAll();

    private void Redraw()
    {
        var points = lineRenderer.Points;
        points.RemoveRange(BeamPoints, points.Count - BeamPoints);
        for (var i = 1; i < colliders.Count && colliders[i].target is { } enemy; i++)
        {
            points.Add(enemy.Node.Position);
        }
    }
}
