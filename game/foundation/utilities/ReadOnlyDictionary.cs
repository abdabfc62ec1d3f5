/*
 * Wraps a dictionary without copying it, so changes made to the wrapped one show through here.
 * Reads are forwarded to it, while writes throw NotSupportedException before they reach it.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Game;

/// <summary>A live view of a dictionary, through which every write fails.</summary>
public sealed class ReadOnlyDictionary<TKey, TValue>(IDictionary<TKey, TValue> wrapped) : IDictionary<TKey, TValue>
{
    public ICollection<TKey> Keys => wrapped.Keys;

    public ICollection<TValue> Values => wrapped.Values;

    public int Count => wrapped.Count;

    /// <summary>
    /// True even when the wrapped dictionary is writable, so callers can test it before they try a
    /// write.
    /// </summary>
    public bool IsReadOnly => true;

    public TValue this[TKey key]
    {
        get => wrapped[key];
        set => throw Refusal();
    }

    public bool ContainsKey(TKey key) => wrapped.ContainsKey(key);

    public bool Contains(KeyValuePair<TKey, TValue> item) => wrapped.Contains(item);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out TValue value) => wrapped.TryGetValue(key, out value);

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex) => wrapped.CopyTo(array, arrayIndex);

    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator() => wrapped.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public void Add(TKey key, TValue value) => throw Refusal();

    public void Add(KeyValuePair<TKey, TValue> item) => throw Refusal();

    /// <summary>
    /// Throws even for a key that is absent, where a writable dictionary would return false.
    /// </summary>
    public bool Remove(TKey key) => throw Refusal();

    public bool Remove(KeyValuePair<TKey, TValue> item) => throw Refusal();

    public void Clear() => throw Refusal();

    /// <summary>
    /// Only builds the exception; each caller throws it, which lets members with a return type
    /// consist of that one expression.
    /// </summary>
    private static NotSupportedException Refusal() => new("This dictionary is read-only");
}
