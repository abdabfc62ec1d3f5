namespace tolvex.sdk;

/// <summary>The level counters. Their names, in lower case, are part of stored keys.</summary>
public enum Level_type
{
    Common,
    Normal,
    Adventure,
    EasterEvent,
}
