namespace tolvex.sdk;

/// <summary>Tells an editing tool that an enumeration member holds a set of bit flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumMask : Attribute;
