namespace Tuckaway.Engine;

/// <summary>A native class or member does not exist, or does not have the types asked for.</summary>
public sealed class NativeException(string message) : Exception(message);
