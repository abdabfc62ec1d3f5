namespace Tuckaway.Desktop;

/// <summary>The game cannot start. The message is one line, for the user.</summary>
public sealed class StartException(string message) : Exception(message);
