/*
 * Keeps one ordered dictionary of placement records for each ad format and picks the record that
 * serves a requested name. Text entries fill the dictionaries through AddEntries, which hands each
 * entry to addAdPlacement. The getPl… lookups then try the requested name and fall back to the
 * format's default. A null result means that neither exists, which AcceptLoad answers as a failed
 * load and LoadedState as not loaded. The full-screen lookups also serve shows, where readiness
 * counts for more than the name.
 */
namespace tolvex.sdk;

public abstract partial class AdsBase
{
    public const string PLOpenDefault = "openad_default";
    public const string PLFullSplash = "full_splash";
    public const string PLFullResume = "full_resume";
    public const string PLBnDefault = "bn_default";
    public const string PLClDefault = "cl_default";
    public const string PLRectDefault = "rect_default";
    public const string PLNtDefault = "nt_default";
    public const string PLFullDefault = "full_default";
    public const string PLFull2Default = "full_2_default";
    public const string PLGiftDefault = "gift_default";

    /// <summary>
    /// Shorter names are skipped one by one, while an id list below its minimum discards the whole
    /// entry.
    /// </summary>
    protected const int ShortestName = 3;
    protected const int ShortestIdList = 6;

    /// <summary>
    /// Insertion order matters in the full-screen dictionaries, because FindFull walks them in that
    /// order when it looks for a loaded ad.
    /// </summary>
    public readonly OrderedDictionary<string, AdPlacementFull> dicPLOpenAd = [];
    public readonly OrderedDictionary<string, AdPlacementBanner> dicPLBanner = [];
    public readonly OrderedDictionary<string, AdPlacementBanner> dicPLCl = [];
    public readonly OrderedDictionary<string, AdPlacementBanner> dicPLRect = [];
    public readonly OrderedDictionary<string, AdPlacementNative> dicPLNative = [];
    public readonly OrderedDictionary<string, AdPlacementNative> dicPLBnNt = [];
    public readonly OrderedDictionary<string, AdPlacementNative> dicPLNativeCl = [];
    public readonly OrderedDictionary<string, AdPlacementFull> dicPLNtFull = [];
    public readonly OrderedDictionary<string, AdPlacementFull> dicPLNtIcFull = [];
    public readonly OrderedDictionary<string, AdPlacementFull> dicPLFull = [];
    public readonly OrderedDictionary<string, AdPlacementFull> dicPLFullRwInter = [];
    public readonly OrderedDictionary<string, AdPlacementFull> dicPLFullRwRw = [];
    public readonly OrderedDictionary<string, AdPlacementFull> dicPLGift = [];

    /// <summary>
    /// Adds or updates the placements of one entry, "name;name,priority index,id;id". Any other shape is ignored.
    /// With <paramref name="isReplaceIds"/> the entry's ids lead the ladder, otherwise new ones join its end.
    /// </summary>
    /// <exception cref="FormatException">The priority index is no integer.</exception>
    public static void addAdPlacement<T>(OrderedDictionary<string, T> dic, string data, bool isReplaceIds)
        where T : AdPlacementBase, new()
    {
        // Exactly three comma-separated parts are needed. "full_default,-1," does split into
        // three, but its id part is shorter than six characters, so the entry creates no
        // placement.
        if (data.Split(',') is not [var names, var priority, { Length: >= ShortestIdList } ids])
            return;

        foreach (string name in names.Split(';').Where(name => name.Length >= ShortestName))
        {
            // A known name keeps its record object, so an update changes the ladder without
            // dropping the load state held there.
            if (!dic.TryGetValue(name, out var record))
                dic[name] = record = new T { placement = name };

            // The latest entry for a name sets its priority index. The parse sits inside the loop,
            // so an entry whose names are all too short never reaches it.
            record.adECPM.idxHighPriority = int.Parse(priority);
            if (isReplaceIds)
                record.adECPM.PutInFront(ids);
            else
                record.adECPM.listFromDstring(ids);
        }
    }

    /// <summary><see cref="addAdPlacement{T}"/> for each entry of a text that joins them with "#".</summary>
    public static void AddEntries<T>(OrderedDictionary<string, T> dic, string? entries, bool isReplaceIds)
        where T : AdPlacementBase, new()
    {
        // Entries are applied from left to right, so a later one for the same name updates the
        // record that an earlier one made. Null text adds nothing.
        foreach (string entry in entries?.Split('#') ?? [])
            addAdPlacement(dic, entry, isReplaceIds);
    }

    /// <summary>
    /// The name as asked, then the name under the app-open prefix ("full_resume" as "openad_resume"), then the default.
    /// </summary>
    public AdPlacementFull? getPlOpenAd(string placement) => dicPLOpenAd.GetValueOrDefault(placement)
        ?? Find(dicPLOpenAd, PlacementName.AppOpen(placement), PLOpenDefault);

    /// <summary>Type 0 is the banner, 1 the collapsible banner and any other the rectangle.</summary>
    public AdPlacementBanner? getPlBanner(string placement, int type) => type switch
    {
        0 => Find(dicPLBanner, placement, PLBnDefault),
        1 => Find(dicPLCl, placement, PLClDefault),
        _ => Find(dicPLRect, placement, PLRectDefault),
    };

    /// <summary>
    /// Native banners have a dictionary of their own but share the banner's default name, so
    /// "bn_default" must be registered here as well as in dicPLBanner.
    /// </summary>
    public AdPlacementNative? getPlBnNt(string placement) => Find(dicPLBnNt, placement, PLBnDefault);

    public AdPlacementNative? getPlNt(string placement) => Find(dicPLNative, placement, PLNtDefault);

    public AdPlacementNative? getPlNtCl(string placement) => Find(dicPLNativeCl, placement, PLClDefault);

    public AdPlacementFull? getPlGift(string placement) => Find(dicPLGift, placement, PLGiftDefault);

    /// <summary>
    /// PlacementName.Full converts the name before the lookup, whereas getPlFull looks it up as
    /// given. Pass is4Show as true for a show or a readiness query and false to get the placement's
    /// own record.
    /// </summary>
    public AdPlacementFull? getPlNtFull(string placement, bool is4Show) =>
        FindFull(dicPLNtFull, PlacementName.Full(placement), is4Show);

    public AdPlacementFull? getPlNtIcFull(string placement, bool is4Show) =>
        FindFull(dicPLNtIcFull, PlacementName.Full(placement), is4Show);

    public AdPlacementFull? getPlFull(string placement, bool is4Show) => FindFull(dicPLFull, placement, is4Show);

    public AdPlacementFull? getPlFullRwInter(string placement, bool is4Show) =>
        FindFull(dicPLFullRwInter, placement, is4Show);

    public AdPlacementFull? getPlFullRwRw(string placement, bool is4Show) =>
        FindFull(dicPLFullRwRw, placement, is4Show);

    /// <summary>
    /// Returns null when neither the name nor the fallback is registered, so callers must allow for
    /// it.
    /// </summary>
    private static T? Find<T>(OrderedDictionary<string, T> dic, string name, string fallback) where T : class =>
        dic.GetValueOrDefault(name) ?? dic.GetValueOrDefault(fallback);

    // For a show, an ad that is loaded under any placement of the kind will do.
    private static AdPlacementFull? FindFull(OrderedDictionary<string, AdPlacementFull> dic, string name, bool is4Show)
    {
        // A second ad falls back to "full_2_default" only where that placement is registered.
        // Without it the fallback is "full_default", the same as for a first ad.
        bool hasSecondDefault = PlacementName.IsSecond(name) && dic.ContainsKey(PLFull2Default);
        var found = Find(dic, name, hasSecondDefault ? PLFull2Default : PLFullDefault);
        // A load stops here with the named or default record, whatever its state. A show stops
        // here only if that record is loaded.
        if (!is4Show || found is { isloaded: true })
            return found;

        // The walk doesn't stop at the first hit, so the last loaded record wins: with A and C
        // loaded and B not, C is returned.
        foreach (var (_, record) in dic)
        {
            if (!record.isloaded)
                continue;
            SdkUtil.logd($"ads full {name}-{record.placement} adbase getPlFull for isshow");
            found = record;
        }
        // If nothing was loaded, this is still the named or default record, or null, so a show
        // must check isloaded itself.
        return found;
    }
}
