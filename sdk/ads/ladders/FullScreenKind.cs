namespace tolvex.sdk;

/// <summary>All that sets one network's kind of full-screen ad apart, for its <see cref="FullScreenLadder"/>.</summary>
public sealed record FullScreenKind
{
    public required OrderedDictionary<string, AdPlacementFull> Records { get; init; }

    /// <summary>The record that serves a caller's name; the flag says that it is wanted for a show.</summary>
    public required Func<string, bool, AdPlacementFull?> Find { get; init; }

    /// <summary>Asks the plugin to load, under a record's name, an ad unit.</summary>
    public required Action<string, string> Load { get; init; }

    public required AdEvents Events { get; init; }
    public required AdReport Report { get; init; }
    public required FullScreenLog Log { get; init; }

    /// <summary>What becomes of the plugin's payments in micros. They are ignored if unset.</summary>
    public RevenueReport? Revenue { get; init; }

    /// <summary>An ad unit that fails this test fails the load, and the plugin never sees it.</summary>
    public Func<string, bool> IsValidId { get; init; } = _ => true;

    /// <summary>Whether an ad from a high-priority rung answers <see cref="AdsBase.LoadedHighPriority"/>.</summary>
    public bool HasPriorities { get; init; }

    /// <summary>Whether a show under way keeps further loads and shows away from its record.</summary>
    public bool MarksShowing { get; init; }

    /// <summary>Whether an ad stops counting as loaded when its show is accepted, so that the next may load.</summary>
    public bool IsUsedUpByShow { get; init; }

    /// <summary>Whether an ad that the plugin refuses to show ends like one that failed, or stays loaded.</summary>
    public bool IsLostWhenRefused { get; init; }

    /// <summary>For a kind that reports whether its reward was earned.</summary>
    public RewardFlag? Reward { get; init; }

    /// <summary>Whether a rewarded ad is preloaded after a show, in place of an interstitial.</summary>
    public bool IsGift { get; init; }

    /// <summary>Names the analytics event that counts a click, for a kind that has one.</summary>
    public Func<string>? ClickEvent { get; init; }

    /// <summary>For a plugin whose events name nothing: the one record that they are all about.</summary>
    public string? SoleRecord { get; init; }
}
