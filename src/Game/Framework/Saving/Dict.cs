using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json.Serialization;

namespace Varnex.Helper;

/// <summary>A dictionary that is stored as a list of pairs: <c>{"list":[{"key":…,"value":…}]}</c>.</summary>
[JsonConverter(typeof(DictConverter))]
public sealed class Dict<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>The stored form. It lags behind the map, except just after a load or a save.</summary>
    internal List<_SerialKVPair?> list = [];

    private readonly Dictionary<TKey, TValue> dict = [];

    public int Count => dict.Count;

    public bool IsReadOnly => false;

    public ICollection<TKey> Keys => dict.Keys;

    public ICollection<TValue> Values => dict.Values;

    private ICollection<KeyValuePair<TKey, TValue>> Pairs => dict;

    public TValue this[TKey key]
    {
        get => dict[key];
        set => dict[key] = value;
    }

    public TValue GetElementAtKey(TKey key) => dict[key];

    public void SetElementAtKey(TKey key, TValue value) => dict[key] = value;

    /// <summary>Refuses a key that is there already, with a line in the log.</summary>
    public void Add(TKey key, TValue value)
    {
        if (!dict.TryAdd(key, value))
            Log.Error($"The dictionary already contains the key {key}");
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    public bool ContainsKey(TKey key) => dict.ContainsKey(key);

    public bool Contains(TValue item) => dict.ContainsValue(item);

    public bool Contains(KeyValuePair<TKey, TValue> item) => Pairs.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => dict.TryGetValue(key, out value);

    public bool Remove(TKey key) => dict.Remove(key);

    /// <summary>Removes the pair's key, whatever its value.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => dict.Remove(item.Key);

    public void Clear() => dict.Clear();

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => Pairs.CopyTo(array, arrayIndex);

    public KeyValuePair<TKey, TValue> GetRandomElement() => dict.GetRandom();

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => dict.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void OnBeforeSerialize()
    {
        var count = 0;
        foreach (var (key, value) in dict)
        {
            if (count == list.Count)
                list.Add(null);
            var pair = list[count++] ??= new _SerialKVPair();
            (pair.key, pair.value) = (key, value);
        }

        list.RemoveRange(count, list.Count - count);
    }

    /// <summary>The first pair of a key wins.</summary>
    public void OnAfterDeserialize()
    {
        dict.Clear();
        foreach (var pair in list)
        {
            if (pair is { key: { } key, value: { } value })
                dict.TryAdd(key, value);
        }
    }

    /// <summary>One entry of the stored form.</summary>
    public sealed class _SerialKVPair
    {
        public TKey? key;
        public TValue? value;

        public _SerialKVPair Reset()
        {
            key = default;
            return this;
        }
    }
}
