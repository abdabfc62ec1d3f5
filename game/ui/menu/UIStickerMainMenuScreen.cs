using tolvex.sdk;

namespace Tuckaway.Game;

// PENDING(book): the tabs and the sticker book.
public sealed class UIStickerMainMenuScreen : ScreenUI
{
    public required Button playBtn { get; init; }
    public required Button settingBtn { get; init; }

    public static Widget Template()
    {
        var screen = new UIStickerMainMenuScreen
        {
            playBtn = PopupKit.TextButton("play", Palette.Sage, Icon.Play).At(Anchor.Center, 0, -300),
            settingBtn = Kit.IconButton(Icon.Settings).At(Anchor.TopLeft, 96, -104),
        };
        return PopupKit.Root(
            screen, Kit.Ground(), Pictures.CatInCarton(), UIResourceDisplay.Build(), screen.playBtn, screen.settingBtn);
    }

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        playBtn.Clicked += () => GameManager.Instance.LoadLevel(DataManager.CurrentLevelIndex);
        settingBtn.Clicked += () => uiManager.ShowPopup<UISettingPopup>().SetType(UISettingPopup.SettingsType);
    }
}
