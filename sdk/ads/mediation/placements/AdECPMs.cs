namespace tolvex.sdk;

/// <summary>A placement's ladder: its ad units in the order they are asked for, highest floor first.</summary>
public sealed class AdECPMs
{
    private const int ShortestId = 4;

    public readonly List<AdECPMItem> list = [];

    /// <summary>The last rung of high priority; -1 for none.</summary>
    public int idxHighPriority = -1;

    /// <summary>The rung being tried.</summary>
    public int idxCurrEcpm;

    /// <summary>Appends the ids, joined by ";", that the ladder does not hold yet.</summary>
    public void listFromDstring(string? secmps)
    {
        foreach (string id in secmps?.Split(';') ?? [])
        {
            if (id.Length >= ShortestId && !isContain(id))
                list.Add(new AdECPMItem(id));
        }
    }

    /// <summary>Starts the ladder anew with these ids, which keep their state; the other rungs follow them.</summary>
    public void PutInFront(string ids)
    {
        AdECPMItem[] kept = [.. list];
        list.Clear();
        idxCurrEcpm = 0;
        listFromDstring(ids);
        foreach (var old in kept)
        {
            if (list.Find(rung => rung.adsId == old.adsId) is { } renewed)
                renewed.coppyFrom(old);
            else
                list.Add(old);
        }
    }

    /// <summary>Takes the other's ids and indexes, but none of its rungs' state.</summary>
    public void coppyIdSFrom(AdECPMs other)
    {
        AdECPMItem[] fresh = [.. other.list.Select(rung => new AdECPMItem(rung.adsId))];
        idxHighPriority = other.idxHighPriority;
        idxCurrEcpm = other.idxCurrEcpm;
        list.Clear();
        list.AddRange(fresh);
    }

    public bool isContain(string? src) => list.Exists(rung => rung.adsId == src);

    public bool isContainAdId(string? adid) => isContain(adid);
}
