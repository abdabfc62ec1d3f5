namespace tolvex.sdk;

/// <summary>
/// A manager that exists once and for the whole run. It registers its networks, passes the player's consent on to
/// them and knows the order in which they take turns.
/// </summary>
public abstract class RotationManager<TSelf, TNetwork> : Component
    where TSelf : RotationManager<TSelf, TNetwork>
    where TNetwork : RotatedNetwork
{
    protected const string DefaultRotation = "0,1,0";

    private const int ShortestConsent = 6;

    /// <summary>The first one created, unless it has been destroyed.</summary>
    public static TSelf? Instance { get => field.OrNull(); private set; }

    /// <summary>The networks, each with a key of its own, in the order in which they are told of things.</summary>
    public required List<TNetwork> listAdRes { get; init; }

    public Dictionary<int, TNetwork> listAdUse { get; } = [];

    /// <summary>The rotation: keys of <see cref="listAdUse"/>, which may repeat. Empty until the first frame.</summary>
    public List<int> ListTypeAdUse { get; } = [];

    protected bool IsSwitchedOn => Prefs.GetInt(SwitchKey, 1) == 1;

    /// <summary>The preference by which remote configuration turns these ads off.</summary>
    protected abstract string SwitchKey { get; }

    /// <summary>Gives every network one turn in the rotation.</summary>
    public void addRes2Use() => ListTypeAdUse.AddRange(listAdRes.Select(network => network.Key));

    public void onShowCmp(int state, string? des)
    {
        if (state == GameAdsHelperBridge.ConsentFormDone)
            onShowCmpNative();
        else if (state == GameAdsHelperBridge.ConsentGiven && des?.Length >= ShortestConsent)
            onCMPOK(des);
    }

    public void onShowCmpNative() => listAdRes.ForEach(network => network.onShowCmpNative());

    public void onCMPOK(string iABTCv2String)
    {
        Prefs.SetString("mem_iab_tcv2", iABTCv2String);
        listAdRes.ForEach(network => network.onCMPOK(iABTCv2String));
    }

    /// <summary>The whole numbers of a comma-separated list; anything else in it is passed over.</summary>
    protected static IEnumerable<int> NumbersIn(string list)
    {
        foreach (string piece in list.Split(','))
        {
            if (int.TryParse(piece, out int number))
                yield return number;
        }
    }

    /// <summary>Reads what the networks need to find when they wake.</summary>
    protected virtual void ConfigureAtCreation() { }

    /// <summary>Reads the rotation, and whatever else holds for the run, before the networks start.</summary>
    protected abstract void ConfigureAtStart();

    /// <summary>A list with no entries stands for all networks; one that names no known network, for none.</summary>
    protected void SetRotation(string keys)
    {
        ListTypeAdUse.Clear();
        if (!IsSwitchedOn)
            return;

        if (keys.Trim(',').Length == 0)
            addRes2Use();
        else
            ListTypeAdUse.AddRange(NumbersIn(keys).Where(listAdUse.ContainsKey));
    }

    protected sealed override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Active = false;
            Node.Destroy();
            return;
        }

        Instance = (TSelf)this;
        listAdRes.ForEach(network => listAdUse.Add(network.Key, network));
        ConfigureAtCreation();
        listAdRes.ForEach(network => network.onAwake());
        GameAdsHelperBridge.CBRequestGDPR += onShowCmp;
        Node.KeepAcrossScenes();
    }

    protected sealed override void OnFirstFrame()
    {
        ConfigureAtStart();
        listAdRes.ForEach(network => network.onStart());
    }

    protected sealed override void OnDestroy() => GameAdsHelperBridge.CBRequestGDPR -= onShowCmp;
}
