namespace Myapi;

/// <summary>The outcome of a request: true with the reply, or false with the error.</summary>
public delegate void ApiResult(bool success, string text);
