namespace tolvex.sdk;

/// <summary>The currencies. Their names, in lower case, are part of stored keys.</summary>
public enum RES_type
{
    GOLD,
}
