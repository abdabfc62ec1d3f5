namespace Tuckaway.Game;

/// <summary>Notes the font that a subtree is meant to get.</summary>
public sealed class FontReplace : Component
{
    public Font? font;
}
