namespace Tuckaway.Game;

/// <summary>
/// A long vertical list made of just enough rows to fill its view. The entries count from the bottom.
/// </summary>
public sealed class InfiniteScrollView : Component
{
    public required ScrollView scrollRect;

    /// <summary>Is copied for each row.</summary>
    public required ScrollItem itemTemplate;

    public int totalDataCount = 1000;

    /// <summary>The rows beyond those that fit the view.</summary>
    public int buffer = 5;

    public float spacing = 10;

    /// <summary>Starts at the bottom, on the first entry, instead of at the top.</summary>
    public bool isReversed;

    private readonly List<ScrollItem> items = [];
    private float itemHeight;

    /// <summary>The entry that the lowest row shows.</summary>
    private int? firstEntry;

    private Widget content => scrollRect.Content;

    private float Pitch => itemHeight + spacing;

    /// <param name="position">Its y runs from 0, with the view at the bottom of the list, to 1 at the top.</param>
    public void OnScroll(Vector2 position)
    {
        float belowView = position.Y * scrollRect.MaxDistance;
        if (belowView >= 0)
            ShowFrom((int)(belowView / Pitch));
    }

    protected override void OnFirstFrame()
    {
        itemHeight = itemTemplate.Widget.Rect.Height;
        int visibleCount = (int)MathF.Ceiling(scrollRect.Widget.Rect.Height / itemHeight) + buffer;
        while (items.Count < visibleCount)
            items.Add(itemTemplate.CopyNode(content));

        content.Size += Vector2.UnitY * (Pitch * totalDataCount - spacing - content.Rect.Height);
        scrollRect.Distance = isReversed ? scrollRect.MaxDistance : 0;
        scrollRect.Scrolled += FollowView;
        FollowView();
    }

    private void FollowView()
    {
        float travel = scrollRect.MaxDistance;
        OnScroll(new Vector2(0, travel > 0 ? MathF.Max(1 - scrollRect.Distance / travel, 0) : 0));
    }

    private void ShowFrom(int first)
    {
        if (first == firstEntry)
            return;

        firstEntry = first;
        DebugSystem.Log($"{first}");
        for (int i = 0; i < items.Count; i++)
        {
            var (row, entry) = (items[i].Widget, first + i);
            row.Active = entry < totalDataCount;
            if (!row.Active)
                continue;

            (row.Anchor, row.Offset) = (Anchor.Bottom, new Vector2(0, itemHeight / 2 + Pitch * entry));
            items[i].SetData(entry);
        }
    }
}
