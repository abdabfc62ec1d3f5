namespace tolvex.sdk;

/// <summary>Sits on a board's native ad, whose node is switched on when the ad is there.</summary>
public sealed class AdMyNativeOb : Component
{
    public required AdMyObject adOb { get; init; }

    protected override void OnEnable() => adOb.setAdLoaded();
}
