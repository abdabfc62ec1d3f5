namespace tolvex.sdk;

/// <summary>The place for a second attribution service. This game has none, so its events go nowhere.</summary>
public sealed class AdjustHelper : Component
{
    public static AdjustHelper? Instance { get; private set; }

    public List<MyAdjustEvent> listEvent { get; } = [new("AdsFull"), new("AdsGift"), new("AdsTotal")];

    public static void LogEvent(AdjustEventName nameEvent, IReadOnlyDictionary<string, string>? dicparam = null)
    {
    }

    protected override void OnCreate() => Instance ??= this;
}
