namespace Ringhold.Engine;

public sealed partial class World
{
    private readonly VisualSorter visuals = new();

    internal Camera? MainCamera { get; set; }

    internal VisualSorter Visuals => visuals;

    /// <summary>Describes the current picture, back to front. Drawing changes nothing in the game.</summary>
    public void Draw(DrawList list)
    {
        list.Clear();
        if (MainCamera is { } camera)
        {
            list.Background = camera.Background;
            visuals.Draw(list, camera);
        }

        Interface.Draw(list);
    }
}
