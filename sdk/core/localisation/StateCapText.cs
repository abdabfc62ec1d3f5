namespace tolvex.sdk;

public enum StateCapText
{
    None,

    /// <summary>The first letter in upper case, the rest as it is.</summary>
    FirstCap,

    /// <summary>The first letter in upper case, the rest in lower.</summary>
    FirstCapOnly,
    AllCap,
    AllLow,
}
