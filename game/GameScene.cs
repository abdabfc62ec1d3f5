/*
 * Builds the game scene and wires its managers together. Register installs the hooks, then the
 * content, templates and level resources, and last the scene itself, with Build as the method that
 * makes its nodes. Build creates the controllers first, hands them to GameManager, and then places
 * the same instances in the node list.
 */
using time;
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The scene that follows the splash: the game's managers, its cameras and its interface.</summary>
public static class GameScene
{
    /// <summary>Registers the scene, as the next one, with its templates, content and hooks in the SDK.</summary>
    public static void Register()
    {
        GameHooks.Current = new SdkHooks();
        GameContent.Register();
        BookContent.Register();
        UITemplates.Register();
        LevelResources.Register();
        Scenes.Register(new Scene("Game", Build));
    }

    private static IEnumerable<Node> Build()
    {
        var cameras = CamCtrl.Build();
        var levels = new LevelController();
        var touch = new InteractHandler();
        var ui = UIManager.Build(betweenScreensAndPopups: TutorialCtrl.Build(), overPopups: UISaveNotice.Build());
        var data = new DataManager
        {
            levelContainer = LevelContainerSO.FromContent(),
            selectableLanguages = SelectableLanguages.All,
        };
        // The camera tree must contain a CamCtrl: the ! only silences the compiler and checks
        // nothing at run time.
        var game = new GameManager
        {
            camCtrl = cameras.GetBelow<CamCtrl>()!,
            levelController = levels,
            interactHandler = touch,
            uiManager = ui,
        };

        // Must hold the very objects given to GameManager above; a second LevelController made
        // here would leave the manager steering one outside the scene.
        return
        [
            DebugSystem.Build(),
            new Node("Data", data, new ConfigManager(), new ResourcesManager()),
            new Node("Gacha", new GachaManager(StickerSets.FromContent)),
            new Node("Services", new APIClient(), new TxTime()),
            LogEventManager.Build(),
            new Node("Audio", new AudioManager()),
            cameras,
            new Node("Levels", levels),
            new Node("Touch", touch),
            ui.Node,
            ContentDownloadManager.Build(),
            new Node("Game", game),
        ];
    }
}
