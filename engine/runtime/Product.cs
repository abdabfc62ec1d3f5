using System.Reflection;

namespace Tuckaway.Engine;

/// <summary>The program's name and version, as its build gives them.</summary>
public static class Product
{
    private static readonly Assembly Build = typeof(Product).Assembly;

    public static string Name { get; } = Build.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";
    public static string Version { get; } = Build.GetName().Version?.ToString(3) ?? "";
}
