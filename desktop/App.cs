using Myapi;
using tolvex.sdk;
using Tuckaway.Game;
using Tuckaway.StandIns;

namespace Tuckaway.Desktop;

/// <summary>The whole program, wired together. The window, the playtest and the tests all start it this way.</summary>
public sealed class App : IDisposable
{
    private readonly DataFolder folder;

    /// <summary>Starts the engine and installs everything, up to but not including the first scene.</summary>
    /// <exception cref="StartException">The data folder, the settings or a stored file cannot be used.</exception>
    public App(GameOptions options, TimeProvider time, int? seed = null)
    {
        NativeHeap.KeepSmall();
        folder = new DataFolder(options.DataPath);
        try
        {
            Settings = SettingsFile.Read(options.SettingsPath, folder.FullPath);
            Platform = new DesktopPlatform(Settings.Device.Network);
            Screen.Size = options.Size;
            StartEngine(new RuntimeOptions(folder.FullPath, Platform) { Time = time, Seed = seed });
        }
        catch (StartException)
        {
            // Another start may follow in this process, as in the tests.
            folder.Dispose();
            throw;
        }

        ProductSettings.Current = Settings;
        ContentSystem.ServerUrl = Settings.ContentUrl;

        Ads = new TestAds(Settings.Ads, Settings.Device.Country);
        InstallStandIns();
        RegisterScenes();
    }

    public Settings Settings { get; }
    public DesktopPlatform Platform { get; }
    public TestAds Ads { get; }

    /// <summary>Loads the start scene; frames can be stepped from here on.</summary>
    public void Launch() => Scenes.Load(0);

    public void Dispose()
    {
        Runtime.Stop();
        folder.Dispose();
    }

    // Played without such a file, the game would save nothing, or save over what the file holds.
    private static void StartEngine(RuntimeOptions options)
    {
        try
        {
            Runtime.Start(options);
            SaveSystem.CheckAllReadable();
            LogEventApi.CheckFileReadable();
        }
        catch (UnreadableFileException failure)
        {
            throw new StartException($"{failure.Message}, so the game does not start; the file is left as it is.");
        }
    }

    private void InstallStandIns()
    {
        DeviceStandIn.Install(Settings.Device, Ads.AppOpen);
        CloudServices.Install(new CloudStandIn(Settings.RemoteConfig), new AttributionStandIn(Settings.ConversionData));
        WebStandIns.Install();
        PermissionsStandIn.Install();
    }

    private static void RegisterScenes()
    {
        StartScene.RegisterResources();
        Scenes.Register(StartScene.Scene);
        GameScene.Register();
    }
}
