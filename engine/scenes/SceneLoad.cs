namespace Tuckaway.Engine;

/// <summary>A scene being loaded in the background.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int index) => Index = index;

    /// <summary>While false, the prepared scene waits and the current one goes on.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>True once the scene is active and its first-frame hooks have run.</summary>
    public bool IsDone { get; internal set; }

    internal int Index { get; }
    internal bool IsPrepared { get; set; }
}
