/*
 * A test face, which counts as loaded from the start because no network fills it.
 */
namespace tolvex.sdk;

public sealed class AdTestInfo : IBoardFace
{
    public required BoardQuad mesh { get; init; }

    public Node Key => mesh.Node;
    public bool isAdLoaded => true;

    public void SetShown(bool isShown) => mesh.SetShownWithPanel(isShown);
}
