using System.Diagnostics.CodeAnalysis;

namespace Tuckaway.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    public bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys the object at the end of this frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public abstract void DestroyNow();
}

/// <summary>A destroyed object counts as absent: test references that may outlive their object with these.</summary>
public static class SceneObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? target) => target is { IsDestroyed: false };

    public static T? OrNull<T>(this T? target) where T : SceneObject => target.Exists() ? target : null;
}
