namespace Myapi;

/// <summary>The reply of an API that only says how it went.</summary>
public sealed record ApiResultOb(string? message, int status);
