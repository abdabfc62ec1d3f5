namespace Tuckaway.Engine;

/// <summary>A note that starts and is held for times in seconds. <paramref name="Pan"/> runs from -1 to 1.</summary>
internal readonly record struct Note(
    Instrument Instrument, float Frequency, double Start, double Length, float Gain, float Pan);
