using System.Diagnostics.CodeAnalysis;

namespace tolvex.sdk;

/// <summary>
/// The cursor of a run that asks each entry of a rotation list once, and then each of a fallback list. The lists are
/// given at every step, since the rules may change while an adapter thinks about its answer.
/// </summary>
/// <param name="survivesShorterLists">Past the end of a list, start it again instead of ending the run.</param>
internal sealed class Waterfall(bool survivesShorterLists = false)
{
    private int index;

    public int Index => index;
    public bool IsInFallback { get; private set; }

    /// <summary>The entries of the current list that are still to be asked.</summary>
    public int Left { get; private set; }

    public void Begin<T>(List<T> rotation, int position, List<T> fallback) =>
        (IsInFallback, index, Left) =
            rotation.Count > 0 ? (false, position, rotation.Count) : (true, 0, fallback.Count);

    /// <summary>The next entry to ask; false when the run is over.</summary>
    public bool TryTake<T>(List<T> rotation, List<T> fallback, [MaybeNullWhen(false)] out T entry) =>
        TryTake(rotation, ref index, fallback, out entry);

    /// <summary>The same, but the rotation is read at the caller's position, which moves on.</summary>
    public bool TryTake<T>(List<T> rotation, ref int position, List<T> fallback, [MaybeNullWhen(false)] out T entry)
    {
        entry = default;
        if (Left <= 0)
            return false;

        var list = IsInFallback ? fallback : rotation;
        ref int cursor = ref IsInFallback ? ref index : ref position;
        if (survivesShorterLists)
            Rotation.KeepWithin(ref cursor, list.Count);
        int taken = cursor;
        cursor = Rotation.Next(taken, list.Count);
        if (--Left == 0 && !IsInFallback)
            (IsInFallback, index, Left) = (true, 0, fallback.Count);

        if (taken >= list.Count)
            return false;
        entry = list[taken];
        return true;
    }
}
