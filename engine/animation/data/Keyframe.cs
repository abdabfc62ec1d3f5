namespace Tuckaway.Engine;

/// <summary>A value at a time, in seconds from the start of an animation.</summary>
/// <param name="Ease">How the value gets here from the key before.</param>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine);
