namespace Ringhold.Engine;

/// <summary>The world's sorting layers, back to front. The interface lies above them all.</summary>
public enum DrawLayer
{
    Background,
    Ground,

    /// <summary>Within one order, what stands lower on the screen is in front.</summary>
    Actors,
    Air,
    Effects,
    Overlay,
}

/// <summary>A component that draws something in the world while it is running.</summary>
public abstract class Visual : Component
{
    public DrawLayer Layer { get; set; } = DrawLayer.Actors;

    /// <summary>Within a layer, higher orders are in front.</summary>
    public int Order { get; set; }

    internal int SorterSlot { get; set; }

    /// <summary>When it was activated: among equals, the later one is in front.</summary>
    internal long Sequence { get; set; }

    /// <summary>Adds to the picture. It must not change the game, since a frame may be drawn once or never.</summary>
    protected internal abstract void Draw(DrawList list, in Matrix3x2 worldToScreen);

    protected override void OnActivate() => World.Current.Visuals.Add(this);

    protected override void OnDeactivate() => World.Current.Visuals.Remove(this);
}
