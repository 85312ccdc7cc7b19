namespace Ringhold.Game;

public sealed partial class BarricadeSystem
{
    /// <summary>The core's base plate.</summary>
    public required SpriteRenderer turretBase { get; init; }

    /// <summary>The arms between the base plate and the turrets.</summary>
    public required IReadOnlyList<SpriteRenderer> TurretConnector { get; init; }

    /// <summary>The look without barricade gear.</summary>
    public required RingDressing DefaultDressing { get; init; }

    /// <summary>One for each gear set; only that of the equipped barricade is shown.</summary>
    public required IReadOnlyList<playerboundaryVFX> playerBoundariesVFXHolder { get; init; }

    private void SetUpBarricadeSprites(RingDressing dressing, GearSet set)
    {
        turretBase.Sprite = dressing.barricadeBase;
        foreach (var connector in TurretConnector)
        {
            connector.Sprite = dressing.turretConnector;
        }

        var walls = dressing.barricadeWall;
        var posts = dressing.barricadeTower;
        for (var i = 0; i < SegmentCount; i++)
        {
            Barricades[i].Node.Get<SpriteRenderer>().Sprite = walls[i % walls.Count];
            towers[i].Node.Get<SpriteRenderer>().Sprite = posts[i % posts.Count];
        }

        foreach (var boundary in playerBoundariesVFXHolder)
        {
            boundary.vfxTemplate.Active = boundary.gearSet == set;
        }
    }
}
