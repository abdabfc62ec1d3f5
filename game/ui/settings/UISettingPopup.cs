/*
 * Serves as both the settings and the pause popup. Initialize wires the buttons and sets the
 * switches from the saved values; Show refreshes the language name; SetType, called next by the
 * opener, picks the role, pauses the game for PauseType and chooses the rows to show. typeLocation
 * carries the role on to OnClose, which has to undo that pause. The dialog's height follows its
 * visible rows, so a change to them calls for FitToRows.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The switches, the language and the links: "settings" in the menu, "pause" in a level or a room.</summary>
public sealed partial class UISettingPopup : PopupUI
{
    public const int SettingsType = 0;
    public const int PauseType = 1;

    /// <summary>
    /// Starts at 0, which is SettingsType, so closing before any SetType call does not resume the
    /// game.
    /// </summary>
    private int typeLocation;
    private StackLayout rows = null!;

    public static event Action<bool>? OnChangeSoundSetting;

    /// <summary>1 for on. The SDK reads the same key before it vibrates.</summary>
    public static int vibrateSetting
    {
        get => Prefs.GetInt("key_config_vibrate", 1);
        set => Prefs.SetInt("key_config_vibrate", value);
    }

    public required BtnOnOff soundBtn { get; init; }
    public required BtnOnOff musicBtn { get; init; }
    public required BtnOnOff vibrateBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Button languageBtn { get; init; }

    /// <summary>Holds the home and restart buttons, which only a sticker level has a use for.</summary>
    public required Widget inGameObj { get; init; }

    public required Button homeBtn { get; init; }
    public required Button restartBtn { get; init; }
    public required Label titleTxt { get; init; }
    public required Label languageTxt { get; init; }
    public required Label versionText { get; init; }

    private static bool IsInLevel => GameManager.Instance.levelController.currentLevel.Exists();

    public override void Initialize(UIManager manager)
    {
        base.Initialize(manager);
        // BtnOnOff takes its first state without notifying, so these three calls do not write the
        // settings back.
        soundBtn.Initialize(OnSoundValueChanged, AudioManager.SoundSetting > 0);
        musicBtn.Initialize(OnMusicValueChanged, AudioManager.MusicSetting > 0);
        vibrateBtn.Initialize(OnVibrateValueChanged, vibrateSetting > 0);
        closeBtn.Clicked += OnClose;
        homeBtn.Clicked += OnHome;
        restartBtn.Clicked += OnReStart;
        languageBtn.Clicked += OnLanguage;
        fbBtn.Clicked += GotoFB;
        tiktokBtn.Clicked += GotoTiktok;
        mailBtn.Clicked += GotoMail;
        versionText.Text = "Ver " + Product.Version;
    }

    public override void Show(Action? onClose)
    {
        base.Show(onClose);
        // Read on each Show because the language may have changed since the last one; with none
        // selected the label is empty.
        languageTxt.Text = DataManager.Instance.SelectedLanguage?.LanguagePreviewValue ?? "";
        FitToRows();
    }

    /// <summary>For the opener to call right after showing it.</summary>
    /// <param name="type"><see cref="SettingsType"/> or <see cref="PauseType"/>.</param>
    public void SetType(int type)
    {
        typeLocation = type;
        bool isPause = type == PauseType;
        if (isPause)
            GameManager.Instance.Pause();
        // A pause outside a level, as in a room, hides the home and restart row too.
        inGameObj.Active = isPause && IsInLevel;
        languageBtn.Node.Active = !isPause;
        GameManager.SetTextMutil(titleTxt, isPause ? "pause" : "settings", StateCapText.FirstCap);
        // Show has already measured the rows, but the two switches of Active above change which of
        // them count.
        FitToRows();
    }

    private void FitToRows() => mainPopUp!.Size = new Vector2(Width, rows.PreferredSize.Y);

    private static void OnSoundValueChanged(bool on)
    {
        AudioManager.Instance.EnableSound(on);
        OnChangeSoundSetting?.Invoke(on);
    }

    private static void OnMusicValueChanged(bool on) => AudioManager.Instance.EnableMusic(on);

    private static void OnVibrateValueChanged(bool on) => vibrateSetting = on ? 1 : 0;

    private void OnClose()
    {
        Sounds.Tap();
        // Only SetType with PauseType has paused the game, so only that role resumes it here.
        if (typeLocation == PauseType)
            GameManager.Instance.Resume();
        Hide();
    }

    private void OnHome() => LeaveLevel(() => GameManager.Instance.BackToMenu());

    private void OnReStart() => LeaveLevel(GameManager.Instance.RestartLevel);

    private void LeaveLevel(Action startTransition)
    {
        // Must come before Hide. Unlike OnClose, this route makes no call to Resume; the
        // transition starts first and the popup hides after it.
        resume = false;
        Sounds.Tap();
        startTransition();
        Hide();
    }

    private void OnLanguage()
    {
        Sounds.Tap();
        uiManager.ShowPopup<UILanguagePopup>();
        Hide();
    }
}
