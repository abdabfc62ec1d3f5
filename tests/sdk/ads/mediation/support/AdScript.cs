using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>What the scripted adapters have, and what they have been asked. An ad is named as in "6:full".</summary>
public sealed class AdScript
{
    /// <summary>
    /// The ads there are, joined by spaces; they never run out. A trailing "!" marks one that is loaded but refuses to
    /// show, and "^" one of high priority.
    /// </summary>
    public string Stock { get; set; } = "";

    public List<string> Loads { get; } = [];

    /// <summary>Every show that was asked for, accepted or not.</summary>
    public List<string> Offers { get; } = [];

    public List<ScriptedShow> Shows { get; } = [];

    /// <summary>
    /// The callbacks of shows that were refused or are over, which a careless network might still use.
    /// </summary>
    public List<AdCallBack> Finished { get; } = [];

    /// <summary>The adapters that were told to destroy their banner.</summary>
    public List<int> Destroyed { get; } = [];

    /// <summary>Makes the start scene use a scripted adapter for each network that can be enabled.</summary>
    public void Install() => AdsScene.MakeAdapters = () =>
    [
        .. new[] { 0, 1, 6, 8, 9, 10, 60 }.Select(id => new ScriptedAdapter(this) { adsType = id }),
        new AdsIron { adsType = 3 },
    ];

    public void Forget()
    {
        Loads.Clear();
        Offers.Clear();
        Shows.Clear();
        Destroyed.Clear();
    }
}
