/*
 * Lets scripts name classes and values of the program as text, through reflection. Read splits a
 * path into names, resolves the first with TypeNamed, takes a live component of that type if there
 * is one, and follows the rest through MemberOf and ItemOf. A name that leads nowhere ends in a
 * StepException.
 */
using System.Collections;
using System.Reflection;

namespace Tuckaway.Playtest;

/// <summary>Finds the program's classes and reads their members by name, private ones too.</summary>
public static class Members
{
    /// <summary>
    /// DeclaredOnly makes MemberOf climb the base types itself; reflection on a derived class would
    /// leave out its bases' private members.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Assembly[] Assemblies =
        Array.ConvertAll(["Game", "Sdk", "StandIns", "Engine"], project => Assembly.Load($"Tuckaway.{project}"));

    public static Type TypeNamed(string name) =>
        Assemblies.SelectMany(assembly => assembly.GetTypes()).FirstOrDefault(type => type.Name == name && !type.IsNested)
        ?? throw new StepException($"there is no class {name}");

    public static Component? LiveInstance(Type type) => Scenes.FindAll<Component>().Find(type.IsInstanceOfType);

    /// <summary>Reads <c>TYPE.member[i].member</c>: a static member, or one of the first live instance.</summary>
    public static object? Read(string path)
    {
        // "Board.cells[2].name" becomes Board, cells, 2, name; a name that parses as an integer is
        // an index.
        string[] names = path.Replace("]", "").Replace("[", ".").Split('.');
        var type = TypeNamed(names[0]);
        object? value = LiveInstance(type);
        // The first member is read even without a live instance, since it may be static. After
        // that a null ends the walk and is the result.
        for (int i = 1; i < names.Length && (i == 1 || value is not null); i++)
            value = int.TryParse(names[i], out int index) ? ItemOf(value, index) : MemberOf(value?.GetType() ?? type, value, names[i]);
        return value;
    }

    private static object? ItemOf(object? list, int index) =>
        (list as IEnumerable)?.Cast<object?>().ToList() is { } items && index >= 0 && index < items.Count
            ? items[index]
            : throw new StepException($"there is no item {index}");

    private static object? MemberOf(Type? type, object? target, string name)
    {
        object Instance() => target ?? throw new StepException($"there is no live {type?.Name}");

        // Fields and readable properties match; otherwise the search goes on in the base type, and
        // fails once there is none left.
        return type?.GetMember(name, MemberTypes.Field | MemberTypes.Property, Declared).FirstOrDefault() switch
        {
            FieldInfo field => field.GetValue(field.IsStatic ? null : Instance()),
            PropertyInfo { GetMethod: { } getter } => getter.Invoke(getter.IsStatic ? null : Instance(), null),
            _ => MemberOf(type?.BaseType ?? throw new StepException($"there is no member {name}"), target, name),
        };
    }
}
