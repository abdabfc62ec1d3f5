namespace tolvex.sdk;

/// <summary>The free boards of one size, or those in use.</summary>
public abstract class BoardPool
{
    public List<BaseAdCanvasObject> listAds { get; } = [];
}
