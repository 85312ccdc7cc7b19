namespace Ringhold.Game;

/// <summary>Changes to every copy of a template, in use or not. They last until the run's end.</summary>
public static class PoolChanges
{
    /// <summary>Changes that part of each copy.</summary>
    public static void Every<T>(this ObjectPooler pool, string key, Action<T> change)
        where T : class
    {
        foreach (var copy in pool.objectsDictionary.GetValueOrDefault(key)?.pooledObjects ?? [])
        {
            if (copy.FindInChildren<T>(includeHidden: true) is { } part)
            {
                change(part);
            }
        }
    }

    /// <summary>Lets the damage areas of a pool hurt with a gun's damage.</summary>
    public static void GiveAreasTo(this ObjectPooler pool, WeaponSystem gun, string key) =>
        pool.Every<DestroyItems>(key, area => area._weaponSystem = gun);

    public static void RestoreTemplates(this ObjectPooler pool)
    {
        foreach (var copy in pool.objectsDictionary.Values.SelectMany(data => data.pooledObjects))
        {
            copy.FindAllInChildren<IRunScoped>(includeHidden: true).ForEach(part => part.RestoreTemplate());
        }
    }
}
