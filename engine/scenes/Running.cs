namespace Tuckaway.Engine;

/// <summary>The running components of one kind, in the order in which they were enabled.</summary>
internal static class Running<T> where T : Component
{
    public static readonly List<T> All = [];

    public static void Note(T component)
    {
        if (component.IsRunning)
            All.Add(component);
        else
            All.Remove(component);
    }

    /// <summary>Sorts the list in place. Equals keep their order, and a sorted list costs one pass.</summary>
    public static List<T> Sorted(Comparison<T> compare)
    {
        for (int i = 1; i < All.Count; i++)
        {
            for (int j = i; j > 0 && compare(All[j - 1], All[j]) > 0; j--)
                (All[j - 1], All[j]) = (All[j], All[j - 1]);
        }

        return All;
    }
}
