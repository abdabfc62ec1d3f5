namespace tolvex.sdk;

/// <summary>A marker for scenes of other games that are built on this SDK. It has no behaviour.</summary>
public sealed class SDKUpdate : Component;
