namespace Ringhold.Game;

/// <summary>The pictures of the ring and of the core's base.</summary>
/// <param name="barricadeWall">In ring order. A list of fewer than eight is repeated around the ring.</param>
/// <param name="barricadeTower">In ring order, and repeated in the same way.</param>
public sealed record RingDressing(
    Sprite barricadeBase, Sprite turretConnector, List<Sprite> barricadeWall, List<Sprite> barricadeTower) : IValidated
{
    public void OnValidate()
    {
        if (barricadeWall.Count == 0 || barricadeTower.Count == 0)
        {
            throw new InvalidDataException("barricadeWall and barricadeTower each need a picture.");
        }
    }
}

/// <summary>The ground inside the ring, in the colours of one gear set.</summary>
public sealed record playerboundaryVFX(GearSet gearSet, Node vfxTemplate);
