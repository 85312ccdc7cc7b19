namespace Ringhold.Game;

/// <summary>A component whose one instance is looked up in the scene, or made, when it is first asked for.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    private static T? instance;

    public static T Instance => instance is { IsDestroyed: false } ? instance : instance = FindOrCreate();

    private static T FindOrCreate()
    {
        // Hidden ones count: a manager on a closed screen must not get a blank twin.
        var found = Search.All<T>(includeHidden: true);
        if (found.Count > 1)
        {
            Log.Error($"There is more than one {typeof(T).Name} in the scene.");
        }

        return found.Count > 0 ? found[0] : new Node().Spawn().Add(Activator.CreateInstance<T>());
    }
}
