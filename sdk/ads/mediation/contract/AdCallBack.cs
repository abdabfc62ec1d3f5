namespace tolvex.sdk;

/// <summary>Receives, on the main thread, the one result of a load or every state of a show in order.</summary>
public delegate void AdCallBack(AD_State state);
