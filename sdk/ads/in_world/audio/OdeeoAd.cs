/*
 * Answers a show request by logging it and returning null, so no ad starts, and keeps the start-up
 * result last reported to it.
 */
namespace tolvex.sdk;

public sealed class OdeeoAd : BaseAdAudio
{
    /// <summary>Whether the network's client has reported a successful start.</summary>
    public bool isInit { get; private set; }

    public override void onAwake() => typeAdAudio = AdAudioType.Odeeo;

    public override BaseAdAudio? show(Canvas? cv, Widget? rectTf) => LogUnserved("Odeeo show1");

    public override BaseAdAudio? show(int xOffset, int yOffset, int size) => LogUnserved("Odeeo show2");

    /// <summary>
    /// Switches off the adapter's own node, and everything below it with it.
    /// </summary>
    public override void hideAds() => Node.Active = false;

    public void OnInitializationSuccess()
    {
        AdAudioHelper.Note("Odeeo OnInitializationSuccess");
        isInit = true;
    }

    public void OnInitializationFailed(int errorParam, string error)
    {
        AdAudioHelper.Note($"Odeeo OnInitializationFailed={errorParam}, msg={error}");
        isInit = false;
    }
}
