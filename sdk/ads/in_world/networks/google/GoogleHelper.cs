namespace tolvex.sdk;

/// <summary>Google has one board at a time, of one size, which keeps turning to its target.</summary>
public sealed class GoogleHelper()
    : ClickableBoardHelper<GoogleObjectWithType>("cvgg_default", "google", clickBit: 0x10)
{
    /// <summary>Where remote configuration stores the text for <see cref="initListIds"/>.</summary>
    internal const string UnitsKey = "mem_list_immirsive";

    public static GoogleHelper? Instance { get => field.OrNull(); private set; }

    public List<GooglePlacementId> listIds { get; private set; } = [];

    protected override int MostInUse => 1;

    public override void onAwake()
    {
        Instance = this;
        base.onAwake();
    }

    public override void onStart() => initListIds(Prefs.GetString(UnitsKey, AdUnitIds.InWorld));

    /// <summary>Replaces the ad units with those of a text such as "a;b#c", where "#" separates the groups.</summary>
    public void initListIds(string slist) =>
        listIds = [.. slist.Split('#').Select(group => new GooglePlacementId([.. group.Split(';')]))];

    public void onclickGoogle() => ReportClick("Google_onclick", "onclickGoogle Google_onclick=True");

    public override BaseAdCanvasObject? getAdsWithType(
        AdCanvasSize type, string placement, Vector3 pos, Vector3 forward, Node? _target,
        int stateLookat, bool isFloowY) =>
        base.getAdsWithType(AdCanvasSize.Size6x5, placement, pos, forward, _target, BoardTurning.EveryFrame, isFloowY);
}
