namespace Tuckaway.Game;

/// <summary>Shows the game's screens, one at a time, and any number of popups over them, by their class.</summary>
public sealed partial class UIManager : Singleton<UIManager>
{
    public const string ScreenFolder = "UI/Screens/";
    public const string PopupFolder = "UI/Popups/";

    private readonly UIRegistry<ScreenUI> screens;
    private readonly UIRegistry<PopupUI> popups;

    private UIManager(Widget screenHolder, Widget popupHolder)
    {
        (this.screenHolder, this.popupHolder) = (screenHolder, popupHolder);
        screens = new(screenHolder, ScreenFolder, screen => screen.isCache, screen => screen.Initialize(this));
        popups = new(popupHolder, PopupFolder, popup => popup.isCache, popup => popup.Initialize(this));
    }

    /// <summary>Gives the widgets their world positions.</summary>
    public required Camera UICamera { get; init; }

    public required Canvas canvas { get; init; }
    public Widget screenHolder { get; }
    public Widget popupHolder { get; }

    public ScreenUI? CurrentScreen { get; private set; }

    /// <summary>The popup shown last, even after it has hidden.</summary>
    public PopupUI? CurrentPopup { get; private set; }

    /// <summary>Whether the game has started.</summary>
    public bool ready { get; private set; }

    private List<ScreenUI> listScreenCached => screens.Cached;
    private List<ScreenUI> listScreenExist => screens.Existing;
    private List<PopupUI> listPopupCached => popups.Cached;
    private List<PopupUI> listPopupExist => popups.Existing;

    public void Initialize()
    {
        FitToScreen();
        screens.AdoptPlaced();
        popups.AdoptPlaced();
        PopupUI.OnDestroyPopup += OnPopupDestroyed;
        ScreenUI.OnDestroyScreen += OnDestroyScreen;
        ready = true;
    }

    /// <summary>Shows the cached instance, or a new one, over everything else.</summary>
    public T ShowPopup<T>(Action? onClose = null) where T : PopupUI
    {
        var popup = GetPopup<T>();
        CurrentPopup = popup;
        popup.Show(onClose);
        popup.Node.BringToFront();
        SetFirstScreen();
        return popup;
    }

    /// <summary>Leaves the current screen for the cached instance, or a new one.</summary>
    public T ShowScreen<T>() where T : ScreenUI
    {
        CurrentScreen.OrNull()?.Deactive();
        var screen = listScreenCached.OfType<T>().FirstOrDefault() ?? CreateScreen<T>();
        CurrentScreen = screen;
        screen.Active();
        screen.Node.BringToFront();
        SetFirstScreen();
        return screen;
    }

    public T CreatePopup<T>() where T : PopupUI => popups.Create<T>();

    public T CreateScreen<T>() where T : ScreenUI => screens.Create<T>();

    /// <summary>The cached instance, or a new one that is not showing.</summary>
    public T GetPopup<T>() where T : PopupUI => GetPopupActive<T>() ?? CreatePopup<T>();

    /// <summary>The cached instance, showing or not.</summary>
    public T? GetPopupActive<T>() where T : PopupUI => listPopupCached.OfType<T>().FirstOrDefault();

    /// <summary>An existing instance, or a new one that has not been made current.</summary>
    public T GetScreen<T>() where T : ScreenUI => GetScreenActive<T>() ?? CreateScreen<T>();

    /// <summary>An existing instance, current or not.</summary>
    public T? GetScreenActive<T>() where T : ScreenUI => listScreenExist.OfType<T>().FirstOrDefault();

    public void CloseAllPopup() => listPopupExist.ToList().ForEach(popup => popup.Hide());

    public bool HasPopupShowing() => listPopupExist.Exists(popup => popup.isShowing);

    protected override void OnDestroy()
    {
        PopupUI.OnDestroyPopup -= OnPopupDestroyed;
        ScreenUI.OnDestroyScreen -= OnDestroyScreen;
    }

    private void OnPopupDestroyed(PopupUI popup) => popups.Destroy(popup);

    private void OnDestroyScreen(ScreenUI screen) => screens.Destroy(screen);
}
