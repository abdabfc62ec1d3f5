using GamePlugins;

namespace tolvex.sdk;

/// <summary>
/// The first scene: the SDK, which shows the splash, loads the game scene and then stays for the whole run.
/// </summary>
public static class StartScene
{
    public static Scene Scene { get; } = new("Start", () => [BuildSdk()]);

    /// <summary>Registers the built-in resources of the whole SDK.</summary>
    public static void RegisterResources()
    {
        Resources.RegisterTexts(MutilLanguage.TablePrefix, "languages");
        Resources.Register(LocalNotifications.SchedulePath, () => ContentFiles.ReadText("notifications/schedule.json"));
        Resources.Register(PopupManager.ResourcePath, PopupManager.Template);
        Resources.Register(ScreenManager.ResourcePath, ScreenManager.Template);
        SdkPopups.Register();
        AdsScene.RegisterResources();
        FlagManager.RegisterFlags();
    }

    private static Node BuildSdk()
    {
        var splashCanvas = NewCanvas("Splash", SdkLayers.Splash);
        var popupCanvas = NewCanvas("Popups", SdkLayers.Popups);
        var updateCanvas = NewCanvas("Update", SdkLayers.Update);
        updateCanvas.Active = false;
        var manager = new SDKManager
        {
            // On, it would also silence the errors: a failed save, a damaged file, a bad remote value.
            isDisableLog = false,
            CanvasLoading = splashCanvas,
            canvasUpdate = updateCanvas,
            PopupShowFirstAds = popupCanvas.Children.Add(FirstAdOverlay.Build()),
        };

        // The order matters. The ad rules read the manager's counters when they are created, and the first frames of
        // the manager and the ads need the rules that the device services' first frame puts in force.
        return new Node(GameHelper.NodeName, new GameHelper(), manager)
        {
            Children =
            {
                new Node("Services", new AdsProcessCB(), new ImageLoader(), new DownLoadUtil(), new SocialHelper()),
                new Node("Social network", new FBHelper()),
                CloudServices.BuildNode(),
                AdBridges.Build(),
                AdsScene.Build(),
                InWorldScene.BuildBoards(),
                InWorldScene.BuildAudio(),
                splashCanvas,
                popupCanvas,
                updateCanvas,
            },
        };
    }

    /// <summary>On a tablet the canvas keeps its height, so that what is laid out for a phone still fits.</summary>
    private static Widget NewCanvas(string name, int order)
    {
        var canvas = Canvas.Create(name, order);
        canvas.Require<CanvasScaler>().Match = SdkUtil.isiPad() ? 1 : 0;
        return canvas;
    }
}
