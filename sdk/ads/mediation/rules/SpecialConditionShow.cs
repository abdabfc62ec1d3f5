using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace tolvex.sdk;

/// <summary>Rules that replace the general ones while a counter is from its start up to, not at, its end.</summary>
public sealed class SpecialConditionShow
{
    private const int ShortestSteps = 4;

    public int startCon;
    public int endCon;

    /// <summary>The least ms between interstitials, when above 1.</summary>
    public int deltal4Show;

    public string stepFull = "";
    public string stepGift = "";

    public SpecialConditionShow(Dictionary<string, object?> data) => fromStringData(data);

    public bool HasFullSteps => stepFull.Length >= ShortestSteps;
    public bool HasGiftSteps => stepGift.Length >= ShortestSteps;

    /// <summary>Reads the members in order, up to the first that does not convert.</summary>
    public void fromStringData(Dictionary<string, object?> data)
    {
        (deltal4Show, stepFull, stepGift) = (0, "", "");
        try
        {
            startCon = data.IntOr("start", startCon);
            endCon = data.IntOr("end", endCon);
            deltal4Show = data.IntOr("delta", deltal4Show);
            stepFull = (string?)data.GetValueOrDefault("full") ?? "";
            stepGift = (string?)data.GetValueOrDefault("gift") ?? "";
        }
        catch (Exception exception) when (exception.IsWrongForm())
        {
            SdkUtil.logd($"ads SpecialConditionShow fromStringData ex={exception.Message}");
        }
    }

    public string toJsonOb()
    {
        var json = new JObject { ["start"] = startCon, ["end"] = endCon, ["delta"] = deltal4Show };
        if (HasFullSteps)
            json["full"] = stepFull;
        if (HasGiftSteps)
            json["gift"] = stepGift;
        return json.ToString(Formatting.None);
    }
}
