/*
 * Judges which of two items hides the other from the footprints that ComputeSize last stored, so
 * measure again after an item moves.
 */
namespace Tuckaway.Game;

public sealed partial class DecorHome
{
    public void ComputeSize() => allItems.ForEach(item => item.ComputeSize());

    /// <summary>Whether a stands between b and the viewer, as last measured. Logs which rule decided.</summary>
    public static bool CheckInFront(ItemDecor a, ItemDecor b)
    {
        // Items side by side on screen give false both ways round; only then do the grid axes
        // count, where smaller is nearer the viewer.
        var (first, second) = (a.size3D, b.size3D);
        (bool Applies, bool IsInFront)[] rules =
        [
            (first.hmax <= second.hmin, false),
            (second.hmax <= first.hmin, false),
            (first.xmax <= second.xmin, true),
            (second.xmax <= first.xmin, false),
            (first.ymax <= second.ymin, true),
            (second.ymax <= first.ymin, false),
            (true, first.center.Y < second.center.Y),
        ];

        // The last rule holds for any pair, so the index is never -1.
        int deciding = Array.FindIndex(rules, rule => rule.Applies);
        Log.Info($"Compare {deciding + 1} {a.Node.Name} with {b.Node.Name}");
        return rules[deciding].IsInFront;
    }
}
