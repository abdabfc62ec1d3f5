namespace tolvex.sdk;

/// <summary>
/// The arithmetic of a position in a rotation list, which lets the networks take turns at going first.
/// </summary>
internal static class Rotation
{
    public static int Next(int position, int length) => position + 1 < length ? position + 1 : 0;

    /// <summary>Puts a position back to the start when its list has become too short for it.</summary>
    public static void KeepWithin(ref int position, int length)
    {
        if (position < 0 || position >= length)
            position = 0;
    }

    /// <summary>The entry whose turn it is, in a list that is not empty. The position moves on to the next.</summary>
    public static T TakeTurn<T>(this List<T> entries, ref int position)
    {
        KeepWithin(ref position, entries.Count);
        var entry = entries[position];
        position = Next(position, entries.Count);
        return entry;
    }

    /// <summary>The rotation from the position on, once round, and then the fallback.</summary>
    public static List<int> Candidates(List<int> rotation, int position, List<int> fallback) =>
        [.. rotation.Skip(position), .. rotation.Take(position), .. fallback];

    /// <summary>
    /// Offers a show to each candidate until one takes it. The position moves on for each of the first
    /// <paramref name="length"/> that is asked, so a show from the fallback leaves it where it was.
    /// </summary>
    public static bool Offer(List<int> candidates, ref int position, int length, Func<int, bool> tryShow)
    {
        for (int i = 0; i < candidates.Count; i++)
        {
            if (i < length)
                position = Next(position, length);
            if (tryShow(candidates[i]))
                return true;
        }
        return false;
    }
}
