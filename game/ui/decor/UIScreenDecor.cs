using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The screen of an open decor room: a scrolling tray of the items that are not placed, and buttons.</summary>
public sealed partial class UIScreenDecor : ScreenUI
{
    /// <summary>The slots, in the order of the room's items.</summary>
    public readonly List<UIItemDecor> itemDecorList = [];

    public required Label title { get; init; }
    public required Widget itemContainer { get; init; }
    public required ScrollView scrollRect { get; init; }

    /// <summary>Leads back to the menu.</summary>
    public required Button pauseBtn { get; init; }

    /// <summary>Ends the row while the player lacks a sticker of the set.</summary>
    public required Button wantmoreBtn { get; init; }

    public required Button settingBtn { get; init; }
    public required Button infoBtn { get; init; }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        pauseBtn.Clicked += OnPauseBtnClicked;
        wantmoreBtn.Clicked += OnWantMoreBtnClicked;
        settingBtn.Clicked += OnSettingBtnClicked;
        infoBtn.Clicked += OnInfoBtnClicked;
    }

    /// <summary>Fills the tray, unless it has been filled.</summary>
    public void SetUpItem(DecorHome decorHome)
    {
        if (itemDecorList.Count > 0)
            return;

        GameManager.SetTextMutil(title, decorHome.NameKey, StateCapText.FirstCap);
        foreach (var item in decorHome.allItems)
        {
            var slot = UIItemDecor.Build();
            itemContainer.Children.Add(slot.Node);
            slot.Init(item, this);
            itemDecorList.Add(slot);
        }

        wantmoreBtn.Node.Active = !GachaManager.Instance.CheckHaveAllItem();
        wantmoreBtn.Node.BringToFront();
    }

    /// <summary>Closes the slots of the restored items.</summary>
    public void LoadData(List<ItemDecor> itemPlaced) =>
        itemPlaced.ForEach(item => itemDecorList.Exists(slot => slot.IsPlaced(item)));

    public void UpdateScroll(bool isUpdate) => scrollRect.Enabled = isUpdate;

    private static void OnPauseBtnClicked()
    {
        GameManager.Instance.BackToMenu();
        Sounds.Tap();
    }

    private void OnSettingBtnClicked() => uiManager.ShowPopup<UISettingPopup>().SetType(UISettingPopup.PauseType);

    private void OnInfoBtnClicked() => uiManager.ShowPopup<UIInfoDecorPopup>();

    private void OnWantMoreBtnClicked()
    {
        uiManager.ShowPopup<UIWantMorePopup>();
        Sounds.Tap();
    }
}
