namespace Tuckaway.Playtest;

/// <summary>A step of a playtest did not hold.</summary>
public sealed class StepException(string message) : Exception(message);
