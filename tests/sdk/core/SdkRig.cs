using SkiaSharp;
using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>The real start scene without the game behind it, and what the outside world sees of it.</summary>
internal static class SdkRig
{
    public const string NoAds = """
        "ads": {
          "admob": { "fill": false }, "admobLow": { "fill": false }, "max": { "fill": false },
          "maxPlugin": { "fill": false }, "audienceNetwork": { "fill": false }, "appOpen": { "fill": false }
        }
        """;

    public static List<string> OpenedLinks => Arguments("device", "openUrl");
    public static List<string> Events => Arguments("engineAnalytics", "logEvent");

    /// <summary>Runs the body once the shortest splash is over.</summary>
    public static void Run(Action<Driver> body) => Run(new Setup(), body);

    public static void Run(Setup setup, Action<Driver> body) =>
        Sandbox.Play(setup with { Settings = setup.Settings ?? $"{{ {NoAds} }}" }, game =>
        {
            Launch(game);
            game.Gone<SplashLoadingCtr>();
            body(game);
        });

    public static void Launch(Driver game)
    {
        Prefs.SetInt("time_splash_scr", 2);
        game.Launch();
        SDKManager.Instance.IndexSceneLoading = 0;
        game.Step();
    }

    /// <summary>The first argument of each such call in the journal.</summary>
    public static List<string> Arguments(string to, string call) =>
        JournalEntry.All(to, call).ConvertAll(entry => $"{entry.Args[0]}");

    /// <summary>
    /// Answers a path that begins "/N" with a picture N pixels wide, "/text" with a text, and nothing else.
    /// </summary>
    public static LoopbackServer PictureServer() => new(request => request.Target.Split('/', '.') switch
    {
        [_, var number, ..] when int.TryParse(number, out int width) => new WebResponse(200, Png(width)),
        [_, "text"] => new WebResponse(200, "no picture"),
        _ => new WebResponse(404, ""),
    });

    private static byte[] Png(int width) =>
        Sprite.Paint(width, width, canvas => canvas.Clear(SKColors.Teal)).Encode().ToArray();
}
