using System.Text.Json;

namespace Ringhold.Game;

/// <summary>A dictionary that tells its listeners of a value after storing it.</summary>
public class ObservableDictionary<TKey, TValue> : Dictionary<TKey, TValue>
    where TKey : notnull
{
    public event Action<TKey, TValue>? ValueChanged;

    /// <summary>Writing a key that is not there yet raises no event.</summary>
    public new TValue this[TKey key]
    {
        get => base[key];
        set
        {
            var present = TryGetValue(key, out var oldValue);
            base[key] = value;
            if (present)
            {
                OnValueChanged(key, value, oldValue);
            }
        }
    }

    public new void Add(TKey key, TValue value)
    {
        base.Add(key, value);
        OnValueChanged(key, value, default);
    }

    /// <summary>Stores and announces every pair of a JSON object. Text that does not parse stores nothing.</summary>
    public void InitializeFromJson(string json)
    {
        foreach (var (key, value) in JsonSerializer.Deserialize<Dictionary<TKey, TValue>>(json) ?? [])
        {
            base[key] = value;
            OnValueChanged(key, value, default);
        }
    }

    protected virtual void OnValueChanged(TKey key, TValue newValue, TValue? oldValue) =>
        ValueChanged?.Invoke(key, newValue);
}
