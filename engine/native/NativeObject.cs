using System.Collections.Concurrent;
using System.Reflection;

namespace Tuckaway.Engine;

/// <summary>
/// An object on the other side of the native bridge, whose public members are reached by name, from any thread. It
/// works both ways: wrap a callback object in one to hand it to a plugin. A method is chosen by its exact name, case
/// included, and the exact types of its arguments; what it throws reaches the caller.
/// </summary>
public sealed class NativeObject(object target)
{
    // As on the platform, where a name in another case or a member that is not public is not found.
    private const BindingFlags Members =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy;

    private static readonly ConcurrentDictionary<(Type Type, string Name), Overload[]> Overloads = new();

    public object Target { get; } = target;

    public bool Has(string method, params object?[] arguments) => Find(method, arguments) is not null;

    public void Call(string method, params object?[] arguments) => Invoke(method, arguments);

    /// <summary>Calls a method with a result. Ask for a <see cref="NativeObject"/> where it returns an object.</summary>
    public T Call<T>(string method, params object?[] arguments) => Expect<T>(Invoke(method, arguments), method);

    /// <summary>Reads a field, constant or property.</summary>
    public T Get<T>(string name) => Expect<T>(
        Target.GetType().GetMember(name, MemberTypes.Field | MemberTypes.Property, Members).FirstOrDefault() switch
        {
            FieldInfo member => member.GetValue(Target),
            PropertyInfo member => member.GetValue(Target),
            _ => throw new NativeException($"{Target.GetType().Name} has no field {name}."),
        },
        name);

    public override string? ToString() => Target.ToString();

    private object? Invoke(string method, object?[] arguments)
    {
        var overload = Find(method, arguments) ?? throw new NativeException(
            $"{Target.GetType().Name} has no method " +
            $"{method}({string.Join(", ", arguments.Select(argument => argument?.GetType().Name ?? "null"))}).");
        return overload.Method.Invoke(Target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
    }

    private Overload? Find(string method, object?[] arguments)
    {
        var candidates = Overloads.GetOrAdd((Target.GetType(), method), static key =>
            [.. key.Type.GetMember(key.Name, MemberTypes.Method, Members).Select(found => new Overload((MethodInfo)found))]);
        foreach (var candidate in candidates)
        {
            if (candidate.Accepts(arguments))
                return candidate;
        }

        return null;
    }

    private T Expect<T>(object? result, string member) => result switch
    {
        T typed => typed,
        null when default(T) is null => default!,
        not null when new NativeObject(result) is T wrapped => wrapped,
        _ => throw new NativeException($"{Target.GetType().Name}.{member} gives no {typeof(T).Name}."),
    };

    private sealed record Overload(MethodInfo Method)
    {
        private readonly ParameterInfo[] parameters = Method.GetParameters();

        public bool Accepts(object?[] arguments)
        {
            if (arguments.Length != parameters.Length)
                return false;

            for (int i = 0; i < arguments.Length; i++)
            {
                var type = parameters[i].ParameterType;
                if (arguments[i] is null ? type.IsValueType : !type.IsInstanceOfType(arguments[i]))
                    return false;
            }

            return true;
        }
    }
}
