namespace Tuckaway.Game;

/// <summary>A background's gradient, from the top of the screen to the bottom.</summary>
public readonly record struct Mood(Color Top, Color Bottom)
{
    public static readonly Mood Default = new(Color.Hex("#fce8da"), Color.Hex("#e5d8f2"));
}
