/*
 * Clones a delegate and all that it captures into types from a fresh load context, so that its
 * code runs on statics of its own. Transplant walks the object graph: TwinOf maps each type to its
 * counterpart, and objects whose type is its own twin are passed on by reference. Load and TwinOf
 * both decide by IsOurs, which keeps the loaded assemblies and the mapped types in step.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Tuckaway.Tests;

/// <summary>Loads our own assemblies anew, shares all others, and carries objects over to the new types.</summary>
/// <remarks>
/// It is never unloaded, which costs about 10 MB a test. Collectible contexts compile three times slower, and the
/// runtime's collector crashed in every long run that unloaded them.
/// </remarks>
internal sealed class SandboxContext() : AssemblyLoadContext(name: null)
{
    private const BindingFlags DeclaredFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compares by reference, so equal but separate objects stay separate, and one that
    /// TransplantFields has copied is reused wherever it turns up again.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public object? Transplant(object? value)
    {
        // Must come before the twin test: an Action is its own twin, yet its target and method
        // belong to the old types.
        if (value is Delegate function)
            return TransplantDelegate(function);
        if (value is null || (TwinOf(value.GetType()) is var twin && twin == value.GetType()))
            return value;

        return copies.GetValueOrDefault(value) ?? value switch
        {
            Enum => Enum.ToObject(twin, value),
            Array array => TransplantArray(array, twin),
            _ => TransplantFields(value, twin),
        };
    }

    /// <summary>
    /// The default context only supplies the path here. Null leaves the name to that context, so
    /// framework types are identical on both sides.
    /// </summary>
    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;

    private static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Tuckaway", StringComparison.Ordinal);

    private Type TwinOf(Type type) => type switch
    {
        { IsArray: true } => TwinOf(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            TwinOf(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinOf)]),
        _ when IsOurs(type.Assembly.GetName()) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!,
        _ => type,
    };

    private Delegate TransplantDelegate(Delegate function)
    {
        // Both copies are loaded from the same assembly file, so the metadata token picks out the
        // same method, even among overloads or lambdas.
        var method = TwinOf(function.Method.DeclaringType!)
            .GetMethods(DeclaredFields | BindingFlags.Static)
            .Single(candidate => candidate.MetadataToken == function.Method.MetadataToken);
        if (method.IsGenericMethodDefinition)
            method = method.MakeGenericMethod([.. function.Method.GetGenericArguments().Select(TwinOf)]);
        return method.CreateDelegate(TwinOf(function.GetType()), Transplant(function.Target));
    }

    private Array TransplantArray(Array array, Type twin)
    {
        var copy = Array.CreateInstanceFromArrayType(twin, array.Length);
        for (int i = 0; i < array.Length; i++)
            copy.SetValue(Transplant(array.GetValue(i)), i);
        return copy;
    }

    private object TransplantFields(object value, Type twin)
    {
        // Recorded before its fields are filled, so that a cycle back to this object finds the
        // copy and ends. No constructor runs.
        object copy = copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
        // Reflection leaves out a base type's private fields, so each level of the hierarchy is
        // read in turn.
        for (var type = value.GetType(); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(DeclaredFields))
                TwinOf(type).GetField(field.Name, DeclaredFields)!.SetValue(copy, Transplant(field.GetValue(value)));
        }

        return copy;
    }
}
