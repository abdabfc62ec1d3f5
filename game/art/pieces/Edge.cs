namespace Tuckaway.Game;

/// <summary>The line around a flat shape.</summary>
internal enum Edge
{
    None,
    Thin,
    Ink,
}
