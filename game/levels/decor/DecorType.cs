namespace Tuckaway.Game;

/// <summary>Which regions a decor item can be put on.</summary>
public enum DecorType
{
    Floor,

    /// <summary>The right wall.</summary>
    Wall,

    /// <summary>None at all.</summary>
    Normal,

    /// <summary>The left wall.</summary>
    Wall2,
}
