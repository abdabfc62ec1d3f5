namespace Tuckaway.Engine;

/// <summary>A named band of the drawing order. The program defines its own beside <see cref="Default"/>.</summary>
/// <param name="Rank">Layers of a higher rank are drawn over those of a lower.</param>
public sealed record SortingLayer(string Name, int Rank)
{
    public static readonly SortingLayer Default = new("Default", 0);
}
