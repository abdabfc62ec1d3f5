namespace Tuckaway.Game;

/// <summary>Notes the renderer on which an outline is tried.</summary>
public sealed class TestGetOutline : Component
{
    public Renderer? lineRenderer;
}
