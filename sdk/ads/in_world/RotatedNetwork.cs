namespace tolvex.sdk;

/// <summary>One network of in-world or audio ads, as its manager sees it.</summary>
public abstract class RotatedNetwork : Component
{
    /// <summary>What stands for this network in a rotation list.</summary>
    internal abstract int Key { get; }

    /// <summary>Run when the manager is created, which may be before this component's own creation hook.</summary>
    public abstract void onAwake();

    /// <summary>Run before the manager's first frame.</summary>
    public virtual void onStart() { }

    /// <summary>The consent form has been shown, or will not be.</summary>
    public virtual void onShowCmpNative() { }

    public virtual void onCMPOK(string iABTCv2String) { }
}
