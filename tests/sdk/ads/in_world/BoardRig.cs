using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>The start scene's in-world ads, alone under a camera.</summary>
internal static class BoardRig
{
    public static AdCanvasHelper Manager => AdCanvasHelper.Instance!;

    /// <param name="prefs">Stored before the manager is created, written "key=value key=value".</param>
    public static void Run(string prefs, Action<Driver> body) => Run(new Setup(), prefs, body);

    public static void Run(Setup setup, string prefs, Action<Driver> body) => Sandbox.Empty(setup, game =>
    {
        AdRig.Store(prefs);
        var camera = new Camera { IsMain = true, Size = 10, Background = Palette.PaperTop };
        Scenes.Add(new Node("Camera", camera, new ImageLoader()) { LocalPosition = new(0, 0, -10) });
        Scenes.Add(InWorldScene.BuildBoards());
        game.Step();
        Manager.isDeviceStrong = false;
        body(game);
    });

    public static T Helper<T>() where T : BaseAdCanvas => Scenes.Find<T>()!;

    public static BaseAdCanvasObject? Request(
        AdCanvasSize size = AdCanvasSize.Size6x5, Vector3 at = default, Node? target = null,
        int turning = BoardTurning.Never, bool follows = false, bool bare = false, int excluded = -1) =>
        AdCanvasHelper.GenAd(size, "test", at, bare, Vector3.UnitZ, target, turning, follows, excluded);

    /// <summary>Asks a network's pools directly, as its client library would.</summary>
    public static BaseAdCanvasObject? Take<TPool>(
        this PooledBoardHelper<TPool> helper, AdCanvasSize size = AdCanvasSize.Size6x5, Vector3 at = default)
        where TPool : BoardPool, new() =>
        helper.getAdsWithType(size, "test", at, Vector3.UnitZ, null, BoardTurning.Never, false);

    /// <summary>The names of the board's nodes that draw something, each once.</summary>
    public static string Drawn(this BaseAdCanvasObject board) => string.Join(", ", board.Node.GetAllBelow<BoardQuad>()
        .Where(quad => quad.IsRunning).Select(quad => quad.Node.Name).Distinct().Order());
}
