/*
 * Measures the active children and then places them end to end along the axis, walking them in the
 * same order both times, while Alignment sets where they sit across it.
 */
namespace Tuckaway.Engine;

/// <summary>A row from the left or a column from the top. The children keep their own sizes.</summary>
public sealed class StackLayout(Axis axis, float spacing = 0) : LayoutGroup
{
    private protected override Vector2 ContentSize
    {
        get
        {
            // Starts one gap short, as n children have n - 1 gaps: three of length 10 with spacing
            // 2 give -2 + 36 = 34.
            float length = -spacing;
            var size = Vector2.Zero;
            foreach (var node in Node.Children)
            {
                if (node is not Widget { Active: true } child)
                    continue;
                length += child.Rect.Size[(int)axis] + spacing;
                size = Vector2.Max(size, child.Rect.Size);
            }

            size[(int)axis] = MathF.Max(length, 0);
            return size;
        }
    }

    public override void Apply()
    {
        var area = ContentArea;
        float used = 0;
        foreach (var node in Node.Children)
        {
            if (node is not Widget { Active: true } child)
                continue;

            var size = child.Rect.Size;
            var corner = area.Min + (area.Size - size) * Alignment.Min;
            // Y grows upwards, so a column counts down from the top: with area.Max.Y at 100, a
            // first child 30 high gets its corner at 70.
            corner[(int)axis] = axis == Axis.Horizontal ? area.X + used : area.Max.Y - used - size.Y;
            Place(child, corner);
            used += size[(int)axis] + spacing;
        }
    }
}
