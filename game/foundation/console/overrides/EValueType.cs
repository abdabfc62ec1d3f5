namespace DevMode;

/// <summary>Stored by number.</summary>
public enum EValueType
{
    Int = 0,
    String = 1,
    Float = 2,
}
