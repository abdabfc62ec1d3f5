namespace tolvex.sdk;

/// <summary>A panel that waits for a native ad.</summary>
public sealed record Object4LoadNative(AdsNativeObject adNative, AdCallBack? cbLoad);
