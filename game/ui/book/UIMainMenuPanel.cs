using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The sticker book: a page for each level, and the button that plays the level of the open page.</summary>
public sealed partial class UIMainMenuPanel : UIMenuTabPanel
{
    private static readonly Color LockedGrey = Color.Hex("#a9a3a6");

    /// <summary>The catalogue index of the open page, which the labels name and the button plays.</summary>
    private int playLevel;

    public required Button playBtn { get; init; }
    public required Image PlayIcon { get; init; }
    public required Button settingBtn { get; init; }

    /// <summary>The label of a page that can be played.</summary>
    public required Label levelTxt { get; init; }

    /// <summary>The label of a locked page.</summary>
    public required Label levelTxt2 { get; init; }

    private static DataManager Data => DataManager.Instance;

    private static int LastLevel => Data.GetLevelCount() - 1;

    public override void Initialize()
    {
        base.Initialize();
        bookView.Initialize();
        uIAddressableLoader.Initialize();
        btn_Next.Clicked += OnNextBtnClick;
        btn_Next.Clicked += Sounds.Tap;
        btn_Prev.Clicked += OnPrevBtnClick;
        btn_Prev.Clicked += Sounds.Tap;
        playBtn.Clicked += OnPlayBtnClick;
        settingBtn.Clicked += OnSetting;
        bookView.OnFlip += OnFlipFinished;
    }

    public override void Active()
    {
        base.Active();
        ResetData();
    }

    public void OnPlayBtnClick()
    {
        Sounds.Tap();
        Data.SetCurrentLevelIndex(playLevel);
        if (IsFinished(playLevel))
            LevelController.Instance.ReplayLevel(Data.GetLevelInfoByIndex(playLevel));
        else
            GameManager.Instance.LoadLevel(playLevel);
    }

    public void OnSetting() => UIManager.Instance.ShowPopup<UISettingPopup>().SetType(UISettingPopup.SettingsType);

    /// <summary>Brings the arrows, the labels and the play button in line with the open page.</summary>
    public void SetEnablePreNextBtn()
    {
        btn_Prev.Node.Active = playLevel > 0;
        btn_Next.Node.Active = playLevel < LastLevel;
        btn_Prev.Interactable = btn_Next.Interactable = true;

        bool isLocked = IsLocked(playLevel);
        levelTxt.Text = levelTxt2.Text = $"Level {playLevel + 1}";
        (levelTxt.Node.Active, levelTxt2.Node.Active) = (!isLocked, isLocked);
        playBtn.Interactable = !isLocked;
        playBtn.Node.Require<Plate>().Color = isLocked ? LockedGrey : Palette.Sage;
        PlayIcon.Sprite = Icons.Of(isLocked ? Icon.Lock : IsFinished(playLevel) ? Icon.Replay : Icon.Play);
    }

    private static bool IsLocked(int index) => index >= DataManager.Level;

    private static bool IsFinished(int index) =>
        Data.GetDataMap(Data.GetLevelInfoByIndex(index).id) is { isFinished: true };
}
