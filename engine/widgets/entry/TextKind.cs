namespace Tuckaway.Engine;

/// <summary>What an <see cref="InputField"/> lets be typed.</summary>
public enum TextKind
{
    Any,
    Integer,
    Decimal,

    /// <summary>Any text, shown as dots.</summary>
    Password,
}
