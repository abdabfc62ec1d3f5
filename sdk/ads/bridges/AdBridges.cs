/*
 * Builds the tree of plugin bridges, one named child node per plugin. Each call creates new nodes
 * and new bridge objects, so a second call yields a second set.
 */
namespace tolvex.sdk;

public static class AdBridges
{
    /// <summary>The start scene's node with every plugin's bridge below it.</summary>
    public static Node Build() => new("Bridges")
    {
        Children =
        {
            new Node("AdMob", new AdsAdmobMyBridge()),
            new Node("AdMob, low floor", new AdsAdmobMyLowBridge()),
            new Node("Audience Network", new AdsFbMyBridge()),
            new Node("MAX", new AdsMaxMyBridge()),
            new Node("myTarget", new AdsMyTargetBridge()),
            new Node("Yandex", new AdsMyYandexBridge()),
            new Node("In-house app-open", new MyAdsOpenBridge()),
        },
    };
}
