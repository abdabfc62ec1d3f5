namespace tolvex.sdk;

/// <summary>Placements that take their ad units from another one, so that two ads can be loaded at a time.</summary>
internal static class PlacementCopies
{
    private const string MoreSuffix = "_more";

    /// <summary>Gives every native panel a twin.</summary>
    public static void AddMore(OrderedDictionary<string, AdPlacementNative> records)
    {
        foreach (string name in records.Keys.Where(name => !name.EndsWith(MoreSuffix)).ToList())
            Mirror(records, name, name + MoreSuffix);
    }

    /// <summary>Lets the second ad follow the default placement, unless the entries give it its own units.</summary>
    /// <returns>How many rungs it keeps that the default placement lacks.</returns>
    public static int AddSecond(OrderedDictionary<string, AdPlacementFull> records, string? entries)
    {
        bool hasItsOwn =
            entries?.Contains(AdsBase.PLFull2Default) == true && records.ContainsKey(AdsBase.PLFull2Default);
        return hasItsOwn || !records.ContainsKey(AdsBase.PLFullDefault)
            ? 0
            : Mirror(records, AdsBase.PLFullDefault, AdsBase.PLFull2Default);
    }

    // An existing copy keeps the state of its rungs, and those that the source lacks become its last.
    private static int Mirror<T>(OrderedDictionary<string, T> records, string sourceName, string copyName)
        where T : AdPlacementBase, new()
    {
        if (!records.TryGetValue(copyName, out var record))
            records[copyName] = record = new T { placement = copyName };

        var (source, copy) = (records[sourceName].adECPM, record.adECPM);
        copy.PutInFront(string.Join(';', source.list.Select(rung => rung.adsId)));
        copy.idxHighPriority = source.idxHighPriority;
        copy.idxCurrEcpm = source.idxCurrEcpm;
        return copy.list.Count - source.list.Count;
    }
}
