namespace Tuckaway.Playtest;

/// <summary>Makes a method of <see cref="Driver"/> a step of scripts, with its parameters as the step's words.</summary>
/// <param name="name">By default the method's, in lower case.</param>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StepAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;

    /// <summary>The last parameter gets the rest of the line, spaces included.</summary>
    public bool TakesRestOfLine { get; init; }
}
