/*
 * Carries one push message to the MessageReceived handlers, which allow a null From but need Data
 * to be non-null, if only empty.
 */
namespace tolvex.sdk;

public sealed record PushMessage(string? From, IReadOnlyDictionary<string, string> Data);
