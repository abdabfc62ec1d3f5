namespace tolvex.sdk;

/// <summary>For an adapter that serves every name of a format from one record.</summary>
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
