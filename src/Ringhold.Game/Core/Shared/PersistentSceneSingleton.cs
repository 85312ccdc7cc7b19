namespace Ringhold.Game;

/// <summary>A component whose first instance survives scene loads; later ones remove their node.</summary>
public abstract class PersistentSceneSingleton<T> : Component
    where T : PersistentSceneSingleton<T>
{
    public static T? Instance { get; private set; }

    protected override void OnCreate()
    {
        if (Instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Instance = (T)this;
        Node.KeepAcrossScenes = true;
    }
}
