namespace tolvex.sdk;

// PENDING(mediation)
public sealed class AdsNativeObject : Component;
