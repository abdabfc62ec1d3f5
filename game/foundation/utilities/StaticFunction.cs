namespace Tuckaway.Game;

/// <summary>Small helpers for nodes, widgets and lists.</summary>
public static class StaticFunction
{
    private const float ReferenceRatio = 16f / 9;
    private const float LeastLength = 0.00001f;
    private const float ShortestGlide = 0.01f;

    /// <summary>How much taller the screen is than 16:9, in screen widths.</summary>
    public static float DistanceRatioScreen() => Screen.Size.Y / Screen.Size.X - ReferenceRatio;

    public static void ChangeLayerRecursive(Node root, int layer)
    {
        foreach (var node in root.Subtree(includeInactive: true))
            node.Layer = layer;
    }

    /// <summary>The rotation with which the parent would have its child face the target, seen from above.</summary>
    public static Quaternion RotateParentToTarget(Node parent, Node child, Node target)
    {
        var facing = Vector3.Transform(Vector3.UnitZ, child.Rotation) with { Y = 0 };
        var wanted = (target.Position - child.Position) with { Y = 0 };
        float angle = MathF.Min(facing.Length(), wanted.Length()) > LeastLength
            ? MathF.Atan2(Vector3.Cross(facing, wanted).Y, Vector3.Dot(facing, wanted))
            : 0;

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
        var result = turn * parent.Rotation;
        DebugSystem.Log(() => $"Required Rotation: {PositiveAngles(turn)}");
        DebugSystem.Log(() => $"Target Rotation Needed: {PositiveAngles(result)}");
        return result;
    }

    public static bool IsPointerOverUIObject() => Pointer.WidgetAt(Input.PointerPosition) is not null;

    /// <summary>Brings an item of a horizontal list to the middle of its view, in so many seconds.</summary>
    public static void ScrollToIndex(Widget targetItem, ScrollView scrollRect, float timeDelay, Action? onComplete)
    {
        var content = scrollRect.Content;
        float x = -Math.Clamp(targetItem.Offset.X - scrollRect.Widget.Rect.Width / 2, 0, MathF.Max(content.Size.X, 0));
        if (timeDelay > ShortestGlide)
        {
            content.SlideXTo(x, timeDelay).OnComplete(() => onComplete?.Invoke());
            return;
        }

        content.Offset = content.Offset with { X = x };
        onComplete?.Invoke();
    }

    public static void Shuffle<T>(IList<T> list)
    {
        for (int left = list.Count; left > 1; left--)
            Swap(list, Rng.Int(0, left), left - 1);
    }

    /// <summary>Swaps that many pairs, each chosen freely: an element may be swapped with itself.</summary>
    public static void SwapRandomElements<T>(IList<T> list, int swapCount)
    {
        for (int i = 0; i < swapCount && list.Count > 0; i++)
            Swap(list, Rng.Int(0, list.Count), Rng.Int(0, list.Count));
    }

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    private static Vector3 PositiveAngles(Quaternion rotation)
    {
        var angles = Euler.FromRotation(rotation);
        return new Vector3(Positive(angles.X), Positive(angles.Y), Positive(angles.Z));

        static float Positive(float degrees) => (degrees + 360) % 360;
    }
}
