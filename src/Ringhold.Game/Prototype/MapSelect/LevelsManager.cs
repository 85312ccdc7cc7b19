namespace Ringhold.Game;

/// <summary>Holds the template of the next run's map. Only the prototype's map select ever chooses another.</summary>
public sealed class LevelsManager : Component
{
    /// <summary>Its copies carry a <see cref="LevelController"/>.</summary>
    public Template Level1 { get; set; } = LevelController.Level1;

    /// <summary>The templates of the prototype's maps, in page order.</summary>
    public IReadOnlyList<Template> Levels { get; init; } = [];

    public SelectMapManager? Map { get; init; }

    public void Level() => Choose(0);

    public void Level2() => Choose(1);

    public void Level3() => Choose(2);

    public void Level4() => Choose(3);

    public void Level5() => Choose(4);

    public void Level6() => Choose(5);

    /// <summary>Makes the map of that page the next one, and names it in the header.</summary>
    public void Choose(int page)
    {
        Level1 = Levels[page];
        if (Map is not null)
        {
            Map.IconFirst.Sprite = Map.P[page].Sprite;
            Map.HeaderTitile.Text = Map.HeaderTitle.Text = Map.Maps[page].Title;
        }
    }
}
