namespace tolvex.sdk;

/// <summary>Where an adapter notes that the rewarded ad on screen has been watched. Kinds may share one.</summary>
public sealed record RewardFlag(Func<bool> IsEarned, Action<bool> Set);
