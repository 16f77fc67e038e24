using System.Collections.Immutable;

namespace Farwild.Platform;

/// <summary>
/// Integers, floats and strings under keys, kept between runs. A value of the wrong type reads as absent.
/// There is nothing to flush: what changed in a frame is handed to the save file at the frame's end.
/// </summary>
public sealed class Preferences(IReadOnlyDictionary<string, object>? stored = null)
{
    readonly Dictionary<string, object> values = stored?.ToDictionary() ?? [];
    bool changed;

    /// <summary>Raised once for each frame in which a value changed, with all the values.</summary>
    public event Action<IReadOnlyDictionary<string, object>>? Committed;

    public IReadOnlyDictionary<string, object> Values => values;

    public bool Has(string key) => values.ContainsKey(key);

    public int GetInt(string key) => values.GetValueOrDefault(key) is int value ? value : 0;

    public float GetFloat(string key) =>
        values.GetValueOrDefault(key) is float value && float.IsFinite(value) ? value : 0;

    public string GetString(string key) => values.GetValueOrDefault(key) as string ?? "";

    /// <summary>Whether an option is stored as 1.</summary>
    public bool GetSwitch(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void SetSwitch(string key, bool on) => Set(key, on ? 1 : 0);

    public void Commit()
    {
        if (!changed)
            return;

        changed = false;
        Committed?.Invoke(values.ToImmutableSortedDictionary(StringComparer.Ordinal));
    }

    void Set<T>(string key, T value) where T : IEquatable<T>
    {
        if (values.GetValueOrDefault(key) is T old && old.Equals(value))
            return;

        values[key] = value;
        changed = true;
    }
}
