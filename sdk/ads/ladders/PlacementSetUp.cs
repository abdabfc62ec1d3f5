namespace tolvex.sdk;

/// <summary>The steps by which adapters build their placements.</summary>
internal static class PlacementSetUp
{
    /// <summary>Makes a fresh record, whose ladder is the ids joined by ";", the format's only one.</summary>
    public static void Sole<T>(OrderedDictionary<string, T> records, string name, string? ids)
        where T : AdPlacementBase, new()
    {
        records.Clear();
        records[name] = new T { placement = name };
        records[name].adECPM.listFromDstring(ids);
    }

    /// <summary>Adds the configured entries, whose ids lead the ladders, and then the built-in ones.</summary>
    public static void Fill<T>(OrderedDictionary<string, T> records, string? configured, string builtIn)
        where T : AdPlacementBase, new()
    {
        AdsBase.AddEntries(records, configured, isReplaceIds: true);
        AdsBase.AddEntries(records, builtIn, isReplaceIds: false);
    }

    /// <summary>Runs one format's set-up, so that its failure does not keep the others from theirs.</summary>
    public static void Guard(string logText, Action setUp)
    {
        try
        {
            setUp();
        }
        catch (Exception failure)
        {
            Log.Info($"{SdkUtil.LogTag}{logText} ex={failure}");
        }
    }
}
