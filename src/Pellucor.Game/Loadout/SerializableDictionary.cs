using System.Text.Json.Serialization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>
/// A dictionary in insertion order that is saved as two lists paired by position, "keys" and "values". On reading,
/// the first pair of a key wins, a pair without a key is skipped, and a key without a value fails the read.
/// </summary>
public sealed class SerializableDictionary<TKey, TValue> : IJsonOnSerializing, IJsonOnDeserialized
    where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> entries = [];

#pragma warning disable CA1051, CA1002, IDE1006 // Saved lists under their stored names.
    public List<TKey?> keys = [];
    public List<TValue> values = [];
#pragma warning restore CA1051, CA1002, IDE1006

    public int Count => entries.Count;

    /// <summary>The entries in the order their keys were first added.</summary>
    public IEnumerable<KeyValuePair<TKey, TValue>> Entries => entries;

    public TValue this[TKey key]
    {
        get => entries[key];
        set => entries[key] = value;
    }

    public bool TryGetValue(TKey key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out TValue value) =>
        entries.TryGetValue(key, out value);

    public bool ContainsKey(TKey key) => entries.ContainsKey(key);

    public void Clear() => entries.Clear();

    public void OnSerializing() => OnBeforeSerialize();

    public void OnDeserialized() => OnAfterDeserialize();

    public void OnBeforeSerialize()
    {
        keys.Clear();
        values.Clear();
        foreach (var (key, value) in entries)
        {
            keys.Add(key);
            values.Add(value);
        }
    }

    public void OnAfterDeserialize()
    {
        entries.Clear();
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i] is not { } key || key is string { Length: 0 } || entries.ContainsKey(key))
                continue;
            if (i >= values.Count)
                throw new InvalidDataException($"The key '{key}' at {i} has no value.");
            entries[key] = values[i];
        }
    }
}
