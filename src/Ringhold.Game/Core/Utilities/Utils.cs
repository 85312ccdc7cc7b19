namespace Ringhold.Game;

/// <summary>Small helpers for times, numbers, collections and nodes.</summary>
public static class Utils
{
    /// <summary>What <see cref="GetFormattedTime"/> gives when no time is left.</summary>
    public const string NoTimeLeft = "00:00:00";

    /// <summary>The two largest units, as in "01d:05h" or "03m:09s".</summary>
    public static string GetFormattedTime(TimeSpan remainingTime) => remainingTime switch
    {
        { Ticks: <= 0 } => NoTimeLeft,
        { Days: > 0 } => $"{remainingTime.Days:D2}d:{remainingTime.Hours:D2}h",
        { Hours: > 0 } => $"{remainingTime.Hours:D2}h:{remainingTime.Minutes:D2}m",
        { Minutes: > 0 } => $"{remainingTime.Minutes:D2}m:{remainingTime.Seconds:D2}s",
        _ => $"{remainingTime.Seconds:D2}s",
    };

    public static string GetRemainingTime(DateTime targetTime) => GetFormattedTime(targetTime - Time.UtcNow);

    /// <summary>The span to 23:59:59 of the same date.</summary>
    public static TimeSpan GetRemainingTimeInSecondsUntilEndOfDayUtc(DateTime dateTime) =>
        new TimeSpan(23, 59, 59) - dateTime.TimeOfDay;

    /// <summary>Thousands as "k", millions as "M" and so on, with every decimal: 12345 is "12.345k".</summary>
    public static string ConvertToK(int number)
    {
        string[] suffixes = ["", "k", "M", "B", "T"];
        var (quotient, divisions) = ((double)number, 0);
        for (; quotient >= 1000 && divisions < suffixes.Length - 1; divisions++)
        {
            quotient /= 1000;
        }

        return $"{quotient:G15}{suffixes[divisions]}";
    }

    /// <summary>Carries a value from one range to another, without clamping.</summary>
    public static float Remap(float value, float oldMin, float oldMax, float newMin, float newMax) =>
        oldMax - oldMin == 0f ? newMin : (value - oldMin) * (newMax - newMin) / (oldMax - oldMin) + newMin;

    /// <summary>Splits a quantity over names at random. The first ones tend to get more.</summary>
    public static Dictionary<string, int> RandomizeQuantities(IReadOnlyList<string> strings, int n)
    {
        Dictionary<string, int> quantities = [];
        for (var i = 0; i < strings.Count; i++)
        {
            var share = i == strings.Count - 1 ? n : Rng.Range(0, n + 1);
            quantities[strings[i]] = quantities.GetValueOrDefault(strings[i]) + share;
            n -= share;
        }

        return quantities;
    }

    /// <summary>Takes a random item out of the list.</summary>
    public static T GetRandomItem<T>(List<T>? items, Random rng)
    {
        if (items is not { Count: > 0 })
        {
            throw new ArgumentException("The list is empty or null.");
        }

        var index = rng.Next(items.Count);
        var item = items[index];
        items.RemoveAt(index);
        return item;
    }

    /// <summary>The following value of an enumeration; after the last comes the first.</summary>
    public static T Next<T>(this T src)
        where T : struct
    {
        if (!typeof(T).IsEnum)
        {
            throw new ArgumentException($"Argument {typeof(T).FullName} is not an Enum");
        }

        var values = Enum.GetValues(typeof(T)).Cast<T>().ToList();
        return values[(values.IndexOf(src) + 1) % values.Count];
    }

    /// <summary>Adds the pairs whose keys are missing. Present keys keep their values.</summary>
    public static void AddRange<T, S>(this Dictionary<T, S> source, IReadOnlyDictionary<T, S>? collection)
        where T : notnull
    {
        foreach (var (key, value) in collection ?? throw new ArgumentException("Collection is null"))
        {
            source.TryAdd(key, value);
        }
    }

    /// <summary>Replaces up to <paramref name="count"/> items after the given one with clones of it.</summary>
    public static void CopyValuesToNextN<T>(List<T> list, int startIndex, int count)
        where T : ICloneable
    {
        for (var i = startIndex + 1; startIndex >= 0 && i < list.Count && i - startIndex <= count; i++)
        {
            list[i] = (T)list[startIndex].Clone();
        }
    }

    /// <summary>The text of a table in <c>data/tables</c>. A missing one is a <see cref="ContentException"/>.</summary>
    public static string LoadResourceTextFile(string path) => Content.ReadText("tables/" + path.Replace(".json", ""));

    public static void ResetTransformation(this Node trans) =>
        (trans.Position, trans.LocalRotation, trans.LocalScale) = (Vector2.Zero, 0f, Vector2.One);

    public static void LookAtX(this Node t, Node target) => t.LookAtX(target.Position);

    public static void LookAtX(this Node t, Vector2 position) => t.Right = position - t.Position;

    /// <summary>Shows a pooled object at a place, unless all of its kind are in use.</summary>
    public static void Spawn(string objectName, Vector2 position, float scale)
    {
        if (ObjectPooler.Instance.GetPooledObject(objectName) is { } copy)
        {
            copy.Position = position;
            copy.SetScale(scale);
            copy.Show();
        }
    }
}
