namespace Tuckaway.Engine;

/// <summary>Sizes or places widgets at the end of every frame while it is enabled; disabled, it leaves them be.</summary>
public abstract class LayoutComponent : Component
{
    /// <summary>Does it now, for a caller that needs the result in this frame.</summary>
    public abstract void Apply();

    private protected override void OnRunningChanged() => Running<LayoutComponent>.Note(this);
}
