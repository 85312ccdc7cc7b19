namespace Ringhold.Game;

/// <summary>Shows a pooled effect for as long as its own node is shown.</summary>
public sealed class SpawnVFXBaseOnLocation : Component
{
    private Node? _vfx;

    /// <summary>The effect's pool key.</summary>
    public required string vfxName { get; init; }

    /// <summary>What the effect moves with; without one it stands in the world.</summary>
    public Node? parent { get; init; }

    public Vector2 offsetPosition { get; init; }

    public Vector2 offsetScale { get; init; } = Vector2.One;

    protected override void OnActivate()
    {
        _vfx = ObjectPooler.Instance.GetPooledObject(vfxName);
        if (_vfx is not null)
        {
            _vfx.SetParent(parent);
            (_vfx.LocalPosition, _vfx.LocalScale) = (offsetPosition, offsetScale);
            _vfx.Show();
        }
    }

    protected override void OnDeactivate()
    {
        _vfx?.Hide();
        _vfx = null;
    }
}
