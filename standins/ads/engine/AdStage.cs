using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>The canvas over everything else on which all test ads lie, and the thread that they report on.</summary>
public sealed class AdStage : Component
{
    private const int OverEverything = 30_000;

    /// <summary>How long presses reach nothing after an ad closed itself: one meant for its close button comes late.</summary>
    private const float GuardSeconds = 0.5f;

    private static readonly Vector2 DesignSize = new(1080, 1920);

    private readonly Widget banners = new("Banners") { Anchor = Anchor.Fill };
    private readonly Widget nativeAds = new("Native full-screen ads") { Anchor = Anchor.Fill };
    private readonly Widget otherAds = new("Full-screen ads") { Anchor = Anchor.Fill };
    private readonly Widget guard = Kit.On("Guard after a full-screen ad", new Image(Color.Clear)).Filling().Widget;
    private readonly SerialWorker worker = new();
    private readonly Queue<Action> outbox = [];
    private double guardEnds;

    /// <summary>Raised with true when the window is minimised, and with false when it is restored.</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>The full-screen ad that the player sees, if any.</summary>
    public FullScreenAd? TopAd => LastOn(otherAds) ?? LastOn(nativeAds);

    /// <summary>Whether presses reach nothing beneath the stage, since a full-screen ad closed itself a moment ago.</summary>
    public bool IsGuarding => guard.Active;

    /// <summary>The scale at which a layout made for the design size fits on the screen whole.</summary>
    internal static float PixelsPerUnit => MathF.Min(Screen.Width / DesignSize.X, Screen.Height / DesignSize.Y);

    /// <summary>Adds a stage to the scene for the rest of the run.</summary>
    public static AdStage Create()
    {
        var stage = new AdStage();
        var canvas = Canvas.Create("Test ads", OverEverything, stage);
        canvas.Require<CanvasScaler>().Match = Screen.Aspect > DesignSize.X / DesignSize.Y ? 1 : 0;
        canvas.Children.Add([stage.banners, stage.nativeAds, stage.otherAds, stage.guard]);
        stage.guard.Active = false;
        Scenes.Add(canvas).KeepAcrossScenes();
        return stage;
    }

    /// <summary>Runs a callback on the worker thread, once this frame is over and after all sent before it.</summary>
    internal void Send(Action callback) => outbox.Enqueue(callback);

    /// <summary>As on a phone, a native ad is part of the game's window and so lies under any other.</summary>
    internal void Present(FullScreenAd view)
    {
        view.Node.SetParent(view.Ad.Kind.IsNativeFull ? nativeAds : otherAds);
        Input.IsWithheld = true;
    }

    /// <summary>Keeps presses from what lies beneath for a moment, from now on.</summary>
    internal void Guard()
    {
        guardEnds = Clock.UnscaledTime + GuardSeconds;
        guard.Active = true;
    }

    internal void Present(AdView view, Rect screenArea)
    {
        view.MoveTo(screenArea);
        view.Node.SetParent(banners);
    }

    protected override void OnLateFrame()
    {
        if (IsGuarding && Clock.UnscaledTime >= guardEnds)
            guard.Active = false;
        Input.IsWithheld = TopAd is not null || IsGuarding;
        while (outbox.TryDequeue(out var callback))
            worker.Post(callback);
    }

    protected override void OnPause(bool paused) => PauseChanged?.Invoke(paused);

    private static FullScreenAd? LastOn(Node layer) =>
        layer.Children.Count > 0 ? layer.Children[^1].Get<FullScreenAd>() : null;
}
