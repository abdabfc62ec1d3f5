namespace Tuckaway.Game;

/// <summary>What a hint shows at one moment.</summary>
/// <param name="Legible">The share of the outline that shows and stands out from what lies beside it.</param>
/// <param name="Uncovered">The share of the outline that nothing in front hides, within the play area.</param>
internal readonly record struct Measure(
    float Legible, float Uncovered, float Contrast, float OffPlay, float Shown, string Covers);

/// <summary>Whether a pixel of a hint's outline can be made out where it is not hidden.</summary>
internal enum OutlinePixel
{
    Lost,
    Legible,
}
