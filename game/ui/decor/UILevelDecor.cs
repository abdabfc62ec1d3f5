using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The button of one decor room. Whether it is locked is decided once, when it is set up.</summary>
public sealed partial class UILevelDecor : Component
{
    public required Button btn { get; init; }
    public required Image thumnail { get; init; }
    public required Label level { get; init; }

    /// <summary>Lies over a locked room.</summary>
    public required Widget cover { get; init; }

    public required Label requireUnlock { get; init; }

    public LevelDecorData? decorData { get; private set; }

    /// <summary>Adds a button for each room of the catalogue to the container.</summary>
    public static List<UILevelDecor> CreateAll(Widget container) =>
    [
        .. DataManager.Instance.levelDecorSO.decorList.Select(room =>
        {
            var button = Build();
            container.Holding(button);
            button.Init(room);
            return button;
        }),
    ];

    public void Init(LevelDecorData data)
    {
        decorData = data;
        btn.Clicked += OnButtonClicked;
        level.Text = $"Room {data.setID}";

        int opensAt = GachaManager.Instance.GetRequiredMainLevelForDecor(data.setID) + 1;
        if (DataManager.Level >= opensAt)
            return;
        (btn.Interactable, cover.Active) = (false, true);
        requireUnlock.Text = $"Unlock at level {opensAt}";
    }

    // Not before, since most visits to the menu never show the rooms.
    protected override void OnFirstFrame() => decorData?.thumbnail.ShowIn(thumnail);

    private void OnButtonClicked()
    {
        FIRhelper.logEvent($"play_level_decor_{decorData!.setID}");
        LevelController.Instance.LoadLevelDecor(decorData);
        Sounds.Tap();
    }
}
