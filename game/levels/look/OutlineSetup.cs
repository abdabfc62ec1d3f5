namespace Tuckaway.Game;

public static class OutlineSetup
{
    /// <summary>
    /// Aims the outline at its node's own renderer, or at nothing when that is not of the given kinds.
    /// </summary>
    public static void SetupHightlineItem(this Outline outline, RendererKinds mode) =>
        outline.Enabled = outline.Node.Get<Renderer>() is { } renderer &&
            mode.HasFlag(renderer is SpriteRenderer ? RendererKinds.Sprite : RendererKinds.Others);
}
