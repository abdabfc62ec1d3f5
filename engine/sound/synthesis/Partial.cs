namespace Tuckaway.Engine;

/// <summary>One ingredient of an instrument's sound: a sine wave or a band of noise that dies away.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the note's.</param>
/// <param name="Gain">Its level at the start.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
/// <param name="Width">0 for a sine wave; else the width of a band of noise, as a fraction of its frequency.</param>
internal sealed record Partial(float Ratio, float Gain, float Decay, float Width = 0);
