/*
 * Gives copied components their own object graph where they would otherwise share the source's.
 * Callers first pair each source with its shallow copy through Note, then call RedirectReferences
 * once the pairs are complete. That rewrites each copied component's fields in place: a reference
 * to a noted object becomes its copy, owned containers are duplicated, and anything unrecognised
 * stays shared.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tuckaway.Engine;

/// <summary>Points the fields of freshly copied components at the other copies.</summary>
internal sealed class Copier
{
    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public void Note(object source, object copy) => copies[source] = copy;

    public void RedirectReferences()
    {
        // The array is a snapshot, because CopyRecord notes new pairs during the loop and would
        // invalidate a live enumeration.
        foreach (var component in copies.Values.OfType<Component>().ToArray())
            CopyFields(component, component);
    }

    private void CopyFields(object source, object copy)
    {
        foreach (var field in FieldsOf(source.GetType()))
            field.SetValue(copy, CopyOf(field.GetValue(source)));
    }

    /// <summary>
    /// Delegates, tweens and timed tasks become null, as they would still act on the source. The
    /// lookup precedes the copying cases, so a record met twice yields one copy.
    /// </summary>
    private object? CopyOf(object? value) => value switch
    {
        null or Delegate or Tween or TimedTask => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Array { Rank: 1 } array => CopyArray(array),
        ICopiedWithOwner => CopyRecord(value),
        IEnumerable items when IsMutableCollection(value.GetType()) => CopyCollection(items),
        _ => value,
    };

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        if (array.GetType().GetElementType()!.IsValueType)
            return copy;

        for (int i = 0; i < copy.Length; i++)
            copy.SetValue(CopyOf(copy.GetValue(i)), i);
        return copy;
    }

    private object CopyRecord(object record)
    {
        // No constructor runs; every field is filled below. Noting the copy first lets a record
        // that refers back to itself resolve. A copied ParticleRenderer gets its own
        // ParticleEmitter and particle list, but shares the ParticleStyle objects.
        object copy = RuntimeHelpers.GetUninitializedObject(record.GetType());
        Note(record, copy);
        CopyFields(record, copy);
        return copy;
    }

    private object CopyCollection(IEnumerable items)
    {
        var type = items.GetType();
        object copy = Activator.CreateInstance(type)!;
        if (items is IDictionary map)
        {
            // A key that CopyOf turns into null, such as a delegate, stays as it is, since a
            // dictionary refuses null keys.
            foreach (DictionaryEntry entry in map)
                ((IDictionary)copy)[CopyOf(entry.Key) ?? entry.Key] = CopyOf(entry.Value);
            return copy;
        }

        var add = type.GetMethod(nameof(IList.Add)) ?? type.GetMethod(nameof(Queue.Enqueue))!;
        foreach (object? item in items)
            add.Invoke(copy, [CopyOf(item)]);
        return copy;
    }

    private static bool IsMutableCollection(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() is var kind &&
        (kind == typeof(List<>) || kind == typeof(HashSet<>) || kind == typeof(Queue<>) ||
         kind == typeof(Dictionary<,>));

    /// <summary>
    /// Walks up the base types because reflection omits their private fields. It stops at
    /// Component, whose own state CopyDetached has already reset.
    /// </summary>
    private static FieldInfo[] FieldsOf(Type? type)
    {
        if (type is null || type == typeof(Component))
            return [];

        const BindingFlags declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (!FieldsByType.TryGetValue(type, out var fields))
            FieldsByType[type] = fields = [.. type.GetFields(declared), .. FieldsOf(type.BaseType)];
        return fields;
    }
}
