namespace Ringhold.Game;

/// <summary>The first scene: the title picture, shown while the game loads and signs in.</summary>
public static class LoaderScene
{
    public const string Name = "Loader";

    public static void Compose(Scene scene) => World.Current.Scenes.LoadInBackground(GameplayScene.Name);
}
