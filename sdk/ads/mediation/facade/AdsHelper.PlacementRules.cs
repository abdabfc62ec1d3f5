namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private const int ShortestPlacementRules = 4;

    /// <summary>The show rules by full placement name.</summary>
    public Dictionary<string, AdCfPlacement> listAdCf { get; } = [];

    /// <summary>
    /// A placement's rule. A missing one is created with that show flag, unless the flag is negative.
    /// </summary>
    public AdCfPlacement? getCfAdsPlacement(string pl, int dfValue)
    {
        if (!listAdCf.TryGetValue(pl, out var rule) && dfValue >= 0)
            listAdCf[pl] = rule = new AdCfPlacement { flagShow = dfValue };
        return rule;
    }

    public void resetCfAdsPlacement()
    {
        foreach (var rule in listAdCf.Values)
            rule.countshow = 0;
    }

    /// <summary>
    /// Adds and updates rules from {"name,name": {"flag": 1, …}}, up to the first value of the wrong form. A
    /// member's further names get a copy of the first one's rule, unless they have their own.
    /// </summary>
    public void parserConfigAdsPlacement(string? data)
    {
        try
        {
            foreach (var (names, value) in RuleText.Members(Json.Decode(data)))
                ReadPlacementRule(RuleText.Pieces(names, ','), RuleText.Members(value));
        }
        catch (Exception exception) when (exception.IsWrongForm())
        {
            Log.Error($"qorlu: ads helper parserConfigAdsPlacement ex={exception.Message}");
        }
    }

    private void ReadPlacementRule(string[] names, Dictionary<string, object?> members)
    {
        if (names is not [var first, .. var others])
            return;

        // A new rule is listed only once it has been read whole: by default it would force a native ad.
        var rule = listAdCf.GetValueOrDefault(first) ?? new AdCfPlacement();
        rule.Read(members);
        listAdCf[first] = rule;
        foreach (string name in others)
            listAdCf.TryAdd(name, rule with { });
    }

    private void LoadPlacementRules()
    {
        string stored = Prefs.GetString("cf_ads_placement");
        string? text = stored.Length > 0 ? stored : Resources.Load<string>("cfadsplacement");
        if (text is { Length: >= ShortestPlacementRules })
            parserConfigAdsPlacement(text);
    }
}
