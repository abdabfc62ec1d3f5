namespace tolvex.sdk;

public sealed partial class AdsHelper
{
    private const int ShortestCampaign = 4;

    /// <summary>Rules that wait for attribution to name the campaign, by their patterns joined with ",".</summary>
    public Dictionary<string, ObjectAdsCf>? dicRegionWait4Campain { get; set; }

    /// <summary>Applies, in order, the waiting rules that match the player's campaign, and drops them all.</summary>
    /// <param name="isCheck">False drops them unseen.</param>
    public void checkCampain(bool isCheck)
    {
        var waiting = dicRegionWait4Campain;
        dicRegionWait4Campain = null;
        if (!isCheck)
            SdkUtil.logd("ads full helper checkCampain not check");
        if (!isCheck || waiting is not { Count: > 0 })
            return;

        LogRegion("checkCampain");
        if (SDKManager.Instance.mediaCampain is not { Length: >= ShortestCampaign } name)
            return;

        string campaign = name.ToLowerInvariant();
        LogRegion($"checkCampain={campaign}");
        foreach (var (patterns, rules) in waiting)
        {
            var matches = RuleText.Pieces(patterns.ToLowerInvariant(), ',').Select(pattern => Match(pattern, campaign));
            if (matches.FirstOrDefault(tag => tag is not null) is not { } how)
                continue;
            LogRegion(how + name);
            ApplyCampaign(campaign, rules);
        }
    }

    /// <summary>Tests a <see cref="CampaignPattern"/>.</summary>
    /// <returns>The log's tag for the way in which it matched, or null.</returns>
    private static string? Match(string pattern, string campaign)
    {
        string[] parts = CampaignPattern.Parts(pattern);
        LogRegion($"checkCampain key={pattern} cap={parts[0]}");
        if (!CampaignPattern.Covers(parts, campaign))
            return null;
        if (CampaignPattern.Source(parts) is not { Length: >= 2 } source)
            return "checkCampain1=";

        LogRegion($"checkCampain key={pattern} source={source}");
        if (AppsFlyerHelperScript.Instance.checkSameSource(source))
            return "checkCampain2=";
        return campaign.Split('_').ElementAtOrDefault(2) == source ? "checkCampain3=" : null;
    }

    private void ApplyCampaign(string campaign, ObjectAdsCf rules)
    {
        currConfig.mediaCampain = campaign;
        currConfig.coppyFromOther(rules);
        currConfig.saveAllConfig();
        initListBN();
        initListFull();
        initListGift();
    }

    private static void LogRegion(string text) => SdkUtil.logd($"ads region helper {text}");
}
