/*
 * Forwards to the current world's store, which keeps strings, so numbers are written and read in
 * the invariant culture and survive a change of locale. Setters change memory only; the frame loop
 * or Save writes the file.
 */
using System.Globalization;

namespace Ringhold.Engine;

/// <summary>Small values kept on this device. Changes reach the disk within a second.</summary>
public static class Preferences
{
    private static PreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    /// <summary>
    /// A missing key and text that is not a whole number both give the fallback: a stored "2.5"
    /// does.
    /// </summary>
    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static float GetFloat(string key, float fallback = 0f) =>
        float.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Null makes the store drop the key, so Has turns false.
    /// </summary>
    public static void Delete(string key) => Store.Set(key, null);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Writes the changes now.</summary>
    public static void Save() => Store.Save();
}
