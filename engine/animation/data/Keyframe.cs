namespace Tuckaway.Engine;

/// <summary>A value at a time, in seconds from the start of an animation.</summary>
public readonly record struct Keyframe<T>(float Time, T Value);
