namespace Tuckaway.Game;

// One page turns at a time. Clicks that come meanwhile only move the goal, and the next turn goes straight there.
public sealed partial class UIMainMenuPanel : IDragHandler
{
    /// <summary>In screen pixels.</summary>
    private const float swipeThreshold = 50;

    private const float BackTurnVolume = 0.8f;

    /// <summary>The catalogue index of the page that was asked for last.</summary>
    private int curLevel;

    /// <summary>The page that is being loaded or turned to.</summary>
    private int? incoming;

    /// <summary>Counts the pages asked of the loader, so that an answer from before a reset is known.</summary>
    private int requests;

    public required PageCurlBook bookView { get; init; }
    public required AutoFlip autoFlip { get; init; }
    public required UIAddressableLoader uIAddressableLoader { get; init; }
    public required Button btn_Next { get; init; }
    public required Button btn_Prev { get; init; }

    /// <summary>The print of the upper sheet, which lies open between turns.</summary>
    public Book page1_Book => bookView.papers[0].Node.GetBelow<Book>(includeInactive: true)!;

    public Book page2_Book => bookView.papers[1].Node.GetBelow<Book>(includeInactive: true)!;

    /// <summary>Whether a page is being loaded or turned.</summary>
    public bool IsTurning => incoming is not null;

    /// <summary>Opens the book at the current level.</summary>
    public void ResetData()
    {
        autoFlip.Cancel();
        bookView.CurrentPaper = 0;
        curLevel = playLevel = Math.Clamp(DataManager.CurrentLevelIndex, 0, LastLevel);
        SetEnablePreNextBtn();
        LoadPage(curLevel, page1_Book, () =>
        {
            bookView.RehearseTurn();
            Settle();
        });
    }

    public void OnNextBtnClick() => GoTo(curLevel + 1);

    public void OnPrevBtnClick() => GoTo(curLevel - 1);

    /// <summary>Makes the sheet that a forward turn has uncovered the upper one.</summary>
    public void SwapPage1To2()
    {
        bookView.SwapPapers();
        bookView.CurrentPaper = 0;
    }

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
    }

    void IDragHandler.OnDragEnd(PointerEvent pointer)
    {
        float swipe = pointer.Position.X - pointer.PressPosition.X;
        var arrow = swipe < 0 ? btn_Next : btn_Prev;
        if (Input.Touches.Count != 1 || MathF.Abs(swipe) <= swipeThreshold || !arrow.TakesInput)
            return;

        GoTo(curLevel - MathF.Sign(swipe));
        arrow.Interactable = !IsTurning;
    }

    private void GoTo(int index)
    {
        curLevel = Math.Clamp(index, 0, LastLevel);
        if (!IsTurning && curLevel != playLevel)
            LoadPage(curLevel, page2_Book, Turn);
    }

    private void LoadPage(int index, Book page, Action printed)
    {
        int request = ++requests;
        incoming = index;
        uIAddressableLoader.LoadUIPageDataAsync(Data.GetLevelInfoByIndex(index), Data.IsDoneMap(index), Print, GiveUp);

        void Print(Sprite picture, StickerInfoSO? info)
        {
            if (request != requests)
                return;
            page.Setup(picture, info);
            page.ShowLocked(IsLocked(index));
            printed();
        }

        // The goal stays where it is, so that the next click steps over the page that has no picture.
        void GiveUp()
        {
            if (request != requests)
                return;
            incoming = null;
            SetEnablePreNextBtn();
        }
    }

    private void Turn()
    {
        bool isForward = incoming > playLevel;
        AudioManager.Instance.PlayOneShot(Sounds.FlipPage, isForward ? 1 : BackTurnVolume);
        if (isForward)
        {
            autoFlip.FlipRightPage();
        }
        else
        {
            bookView.SwapPapers();
            bookView.CurrentPaper = 1;
            autoFlip.FlipLeftPage();
        }
    }

    private void OnFlipFinished()
    {
        if (bookView.CurrentPaper == 1)
            SwapPage1To2();
        Settle();
    }

    private void Settle()
    {
        (playLevel, incoming) = (incoming ?? playLevel, null);
        SetEnablePreNextBtn();
        GoTo(curLevel);

        // A page takes a moment to paint, which a turn should not have to wait for.
        foreach (int neighbour in (int[])[Math.Max(curLevel - 1, 0), Math.Min(curLevel + 1, LastLevel)])
            uIAddressableLoader.Prepare(Data.GetLevelInfoByIndex(neighbour), Data.IsDoneMap(neighbour));
    }
}
