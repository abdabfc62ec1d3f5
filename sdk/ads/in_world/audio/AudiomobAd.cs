namespace tolvex.sdk;

public sealed class AudiomobAd : BaseAdAudio
{
    /// <summary>How many of this network's ads have played in this run.</summary>
    public static int CountShow { get; set; }

    /// <summary>The node that takes the ad's touches. Nothing switches it on again once the ad is hidden.</summary>
    public required Node eventSys { get; init; }

    public override void onAwake() => typeAdAudio = AdAudioType.Audiomob;

    public override BaseAdAudio? show(Canvas? cv, Widget? rectTf) => LogUnserved("AudiomobAd show1");

    public override BaseAdAudio? show(int xOffset, int yOffset, int size) => LogUnserved("AudiomobAd show2");

    public override void hideAds() => eventSys.Active = false;

    public override bool isShow() => CountShow < AdAudioHelper.Instance?.CfCountShowAudioMob;
}
