/*
 * Gives full-screen logs their default wording, which derived logs adjust by setting names or
 * overriding single events. Events with an empty body write nothing unless a derived log gives
 * them a line. Passing the asked placement to Write, as LoadAsked does, is the exception here; the
 * other lines leave it out.
 */
namespace tolvex.sdk;

/// <summary>The lines of a full-screen kind with one record, which most of them therefore leave unnamed.</summary>
internal abstract class SingleAdLog(AdsBase adapter, string prefix, string tag, string operation, string handler)
    : FullScreenLog(prefix, tag, operation, handler)
{
    protected AdsBase Adapter => adapter;

    /// <summary>
    /// Read from the adapter each time a line is built.
    /// </summary>
    protected string TypeText => $"type={adapter.adsType}";

    public virtual void ShowAsked(string asked, float timeDelay) =>
        Write($"{ShowName} {TypeText} timeDelay={timeDelay}");

    public override void LoadAsked(string asked) => Write(asked, $"{LoadName} {TypeText}");

    public override void Busy(string asked, AdPlacementFull record) => Write(BusyText(record));

    public override void LoadAccepted(string asked, AdPlacementFull record) { }

    public override void RungRequested(AdPlacementFull record, string id) => Write($"{RequestName} load idLoad={id}");

    public override void OutOfTries(AdPlacementFull record) => Write($"{RequestName} over try");

    public override void Loaded(AdPlacementFull? record, AdNotice ad) => WritePair(LoadedName, LoadedDetails(record));

    public override void LoadFailed(AdPlacementFull? record, AdFailure failure) =>
        WritePair(LoadFailedName, $"={failure.err}");

    public override void NothingToShow(string asked) { }

    public override void NotReady(string asked, AdPlacementFull record) { }

    public override void Shown(AdPlacementFull? record, AdNotice ad) => Write(ShownName);

    public override void Impression(AdNotice ad) { }

    public override void ShowFailed(AdPlacementFull? record, AdFailure failure) =>
        Write($"{ShowFailedName}={failure.err}");

    protected override void NotLoaded(string asked, AdPlacementFull record) { }

    /// <summary>
    /// Joined straight onto the event's name, so an override must bring its own leading space or
    /// sign.
    /// </summary>
    protected virtual string LoadedDetails(AdPlacementFull? record) => "";

    /// <summary>
    /// One event makes two lines: a name X with the details "=timeout" gives "X=timeout" and then
    /// "X 1".
    /// </summary>
    private void WritePair(string name, string details)
    {
        Write(name + details);
        Write($"{name} 1");
    }
}
