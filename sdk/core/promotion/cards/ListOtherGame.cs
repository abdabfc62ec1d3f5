namespace tolvex.sdk;

/// <summary>A row of promotion cards, which moves on to the next games each time it is shown.</summary>
public sealed partial class ListOtherGame : Component
{
    /// <summary>Where a card's picture lies within its frame, which is thicker at the bottom.</summary>
    private static readonly Anchor PictureArea = new(new Vector2(0.06875f, 0.09375f), new Vector2(0.93125f));

    private PromoGame[] listGames = [];
    private bool isStart;

    /// <summary>What is hidden when there is nothing to promote.</summary>
    public required Node obList { get; init; }

    /// <summary>The first card, of which the others are copies.</summary>
    public required PromoGame obPref { get; init; }

    public Sprite? spGameDef { get; init; }
    public int numOfItem { get; init; } = 3;

    public void showListOther()
    {
        var games = FIRhelper.Instance.getListGamePromo(numOfItem) ?? [];
        obList.Active = games.Count > 0;
        foreach (var (index, card) in listGames.Index())
        {
            card.intitGame(games.ElementAtOrDefault(index));
            card.Node.Active = index < games.Count;
            card.show(null);
        }
    }

    protected override void OnCreate()
    {
        if (obPref.Node.Children is [Widget picture, ..])
        {
            (picture.Anchor, picture.Size, picture.Offset) = (PictureArea, default, default);
            picture.Children.FirstOrDefault()?.Get<Image>()?.Sprite = spGameDef;
        }

        listGames = [obPref, .. Enumerable.Range(1, numOfItem - 1).Select(_ => obPref.CopyNode(obPref.Node.Parent))];
    }

    protected override void OnFirstFrame()
    {
        showListOther();
        isStart = true;
    }

    protected override void OnEnable()
    {
        if (isStart)
            showListOther();
    }
}
