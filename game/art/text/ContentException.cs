namespace Tuckaway.Game;

/// <summary>Content that cannot be used. The message names the file, the line and the entry.</summary>
public sealed class ContentException(string message) : Exception(message);
