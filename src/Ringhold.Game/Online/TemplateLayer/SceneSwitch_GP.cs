namespace Ringhold.Game;

/// <summary>Goes on to the game's main scene some seconds after it was shown.</summary>
public sealed class SceneSwitch_GP : Component
{
    private const int MainScene = 1;

    /// <summary>Seconds.</summary>
    public required int time { get; init; }

    public static void Switch() => World.Current.Scenes.Load(MainScene);

    protected override void OnActivate() => After(time, Switch);
}
