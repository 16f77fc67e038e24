namespace Farwild.Desktop.Drawing;

/// <summary>Things made on the graphics chip, which can be given back once they have gone unused for a while.</summary>
sealed class Cache<TKey, TValue>(Func<TKey, TValue> make) where TKey : notnull where TValue : IDisposable
{
    readonly Dictionary<TKey, TValue> kept = [];
    readonly HashSet<TKey> used = [];

    public TValue this[TKey key]
    {
        get
        {
            used.Add(key);
            if (!kept.TryGetValue(key, out TValue? value))
                kept[key] = value = make(key);
            return value;
        }
    }

    public bool Holds(TKey key) => kept.ContainsKey(key);

    /// <summary>Gives back what has not been asked for since the last sweep, if it is cheap to make again.</summary>
    public void Sweep(Predicate<TKey> cheap)
    {
        foreach (var (key, value) in kept)
        {
            if (!used.Contains(key) && cheap(key) && kept.Remove(key))
                value.Dispose();
        }

        used.Clear();
    }
}
