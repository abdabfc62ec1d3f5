namespace tolvex.sdk;

/// <summary>The default creatives of one board size, which take turns.</summary>
public sealed class TTWithTypeAdcanvas
{
    /// <summary>The next one to serve.</summary>
    public int idx;

    public List<TTAdCanvas> list { get; init; } = [];
}
