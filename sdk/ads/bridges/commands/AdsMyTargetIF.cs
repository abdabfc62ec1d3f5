namespace tolvex.sdk;

/// <summary>The myTarget plugin's commands.</summary>
public interface AdsMyTargetIF : ISingleAdCommands;
