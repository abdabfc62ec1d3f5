/*
 * Checks build on one another, from number to vector to box or widget, and one NaN or infinity
 * fails the whole.
 */
namespace Tuckaway.Game;

/// <summary>Tests that boxes and widgets are made of finite numbers.</summary>
public static class AABBValidator
{
    public static bool IsFloatValid(float v) => float.IsFinite(v);

    public static bool IsVector3Valid(Vector3 v) => IsFloatValid(v.X) && IsFloatValid(v.Y) && IsFloatValid(v.Z);

    public static bool IsAABBValid(Bounds bounds) => IsVector3Valid(bounds.Center) && IsVector3Valid(bounds.Extents);

    /// <summary>
    /// Existence is tested first, so a missing widget gives false before its members are read.
    /// </summary>
    public static bool IsRectTransformAABBValid(Widget? widget) =>
        widget.Exists() && IsVector3Valid(widget.Rect.Min.WithZ(0)) && IsVector3Valid(widget.Rect.Max.WithZ(0)) &&
        IsVector3Valid(widget.Position) && IsVector3Valid(widget.WorldScale);
}
