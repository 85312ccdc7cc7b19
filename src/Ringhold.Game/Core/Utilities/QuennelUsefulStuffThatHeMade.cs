namespace Ringhold.Game;

/// <summary>Helpers for arrays, lists and components.</summary>
public static class QuennelUsefulStuffThatHeMade
{
    /// <summary>Disables a component for a while. If its node is hidden meanwhile, it stays disabled.</summary>
    public static void EnableDisableComponentAfterSomeTime(this Component original, float time)
    {
        if (original.Node.ActiveInScene)
        {
            original.Enabled = false;
            original.After(time, () => original.Enabled = true);
        }
    }

    public static bool CheckIfConditionIsTrueInArray<T>(T[] source, Predicate<T> predicate, bool applyToAll) =>
        applyToAll ? Array.TrueForAll(source, predicate) : Array.Exists(source, predicate);

    public static T? FindAndReturnObjectInArray<T>(T[] source, Predicate<T> predicate) => Array.Find(source, predicate);

    public static T[]? ReturnArrayIfConditionTrue<T>(T[] source, Predicate<T> predicate) =>
        Array.TrueForAll(source, predicate) ? source : null;

    public static T[] ArrayRemoveAtIndex<T>(T[] array, int index) => [.. array[..index], .. array[(index + 1)..]];

    /// <summary>Adds a component of the same type, with the same public fields and settings, to another node.</summary>
    public static T CopyComponent<T>(T original, Node destination)
        where T : Component
    {
        var type = original.GetType();
        var copy = Activator.CreateInstance(type) as T ?? throw new ArgumentException($"{type.Name} cannot be made.");
        foreach (var field in type.GetFields().Where(field => !field.IsStatic))
        {
            field.SetValue(copy, field.GetValue(original));
        }

        foreach (var property in type.GetProperties().Where(property => property.DeclaringType != typeof(Component)))
        {
            if (property.GetSetMethod() is { IsStatic: false })
            {
                property.SetValue(copy, property.GetValue(original));
            }
        }

        return destination.Add(copy);
    }

    /// <summary>Shuffles in place with the game's generator, so that a seeded run stays the same.</summary>
    public static void ShuffleList<T>(this T[] orignal) => Rng.Game.Shuffle(orignal);
}
