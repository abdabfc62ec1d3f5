namespace tolvex.sdk;

/// <summary>A face that shows a network's creative over a default one.</summary>
public class BaseAdInfo : IBoardFace
{
    /// <summary>Shows the network's creative. Its parent node carries the panel behind it.</summary>
    public BoardQuad mesh { get; init; } = null!;

    public BoardQuad? defaultMesh { get; init; }
    public bool isAdLoaded { get; set; }
    public virtual Node Key => mesh.Node;

    public virtual void SetShown(bool isShown)
    {
        mesh.SetShownWithPanel(isShown);
        defaultMesh?.Enabled = isShown && AdCanvasHelper.Instance is { useMyDefault: true };
    }
}
