namespace tolvex.sdk;

/// <summary>
/// The adapter of one audio network. One whose ad shows and closes reports both to the manager; without the network's
/// client library in the build, a show is only logged.
/// </summary>
public abstract class BaseAdAudio : RotatedNetwork
{
    public AdAudioType typeAdAudio { get; set; }

    internal override int Key => (int)typeAdAudio;

    /// <summary>Plays an ad with its visual part in a widget. Returns the adapter when the ad has started.</summary>
    public abstract BaseAdAudio? show(Canvas? cv, Widget? rectTf);

    /// <summary>Plays an ad with its visual part at an offset. Returns the adapter when the ad has started.</summary>
    public abstract BaseAdAudio? show(int xOffset, int yOffset, int size);

    /// <summary>Moves the visual part into another widget.</summary>
    public virtual BaseAdAudio updatePos(Canvas? cv, Widget? rectTf) => this;

    public abstract void hideAds();

    public virtual void close() { }

    /// <summary>Whether it is willing to take its turn.</summary>
    public virtual bool isShow() => true;

    protected static BaseAdAudio? LogUnserved(string request)
    {
        AdAudioHelper.Note(request);
        return null;
    }
}
