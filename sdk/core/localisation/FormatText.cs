namespace tolvex.sdk;

/// <summary>With any but <see cref="None"/>, a value takes the place of "{0}" in the text.</summary>
public enum FormatText
{
    None,
    F_String,
    F_Int,
    F_Float,
}
