namespace Tuckaway.Game;

/// <summary>A panel of the download overlay, which swells into view over a darkening background.</summary>
public abstract class DownloadPanel : Component
{
    private const float OpenSeconds = 0.5f;
    private const float BackgroundAlpha = 0.8f;

    public required Image bgImage { get; init; }
    public required Widget Card { get; init; }

    /// <summary>Whether it is showing and has come to rest.</summary>
    public bool AwaitsPlayer => IsRunning && !Tweens.IsTweening(this);

    protected void Open()
    {
        Node.Active = true;
        bgImage.Color = Color.Clear;
        bgImage.FadeTo(BackgroundAlpha, OpenSeconds).WithId(this);
        Card.Scale = 0;
        Card.ScaleTo(1, OpenSeconds).WithId(this);
    }
}
