using System.Runtime.CompilerServices;
using tolvex.sdk;

namespace Tuckaway.StandIns;

/// <summary>
/// The test-ad engine for one network: it fills, holds and shows ads as the network's settings say. Commands come on
/// the main thread; <see cref="Listener"/> hears of their outcome later, on the stage's worker thread and in order.
/// </summary>
/// <param name="journalName">The network's name in the settings and the journal.</param>
/// <param name="title">Its name on the ads.</param>
public sealed class AdNetwork(string journalName, string title, AdNetworkSettings settings, AdStage stage)
{
    public const string LoadError = "No fill";
    public const string ShowError = "The ad could not be shown";

    private readonly Dictionary<(PluginAdKind Kind, string Placement), TestAd> held = [];

    public Action<AdSignal, TestAd>? Listener { get; set; }
    public string Title => title;

    /// <summary>May change during a run, as a real network's mood does.</summary>
    public AdNetworkSettings Settings { get; set; } = settings;

    internal AdStage Stage => stage;
    internal ShowOutcome Outcome => Settings.Show;

    /// <summary>Notes a command in the journal, under the caller's name unless another is given.</summary>
    public void Note(object?[] arguments, [CallerMemberName] string call = "") =>
        Journal.Note(journalName, call, arguments);

    /// <summary>Runs an action on the main thread, after as long as the network takes to answer.</summary>
    public void AfterLatency(Action action) => stage.After(Wait.Unscaled(Settings.LatencyMs / 1000f), action);

    /// <summary>Answers with exactly one of loaded and failed. A loaded ad replaces its placement's last one.</summary>
    /// <param name="answered">Told on the main thread whether the load was filled.</param>
    public void Load(TestAd ad, Action<bool>? answered = null) => AfterLatency(() =>
    {
        if (Settings.Fill)
            held[(ad.Kind, ad.Placement)] = ad;
        Report(Settings.Fill ? AdSignal.Loaded : AdSignal.LoadFailed, ad);
        answered?.Invoke(Settings.Fill);
    });

    public TestAd? Held(PluginAdKind kind, string placement) => held.GetValueOrDefault((kind, placement));

    public void Drop(PluginAdKind kind, string placement) => held.Remove((kind, placement));

    /// <summary>Uses up the placement's ad. False, and no report, when there is none or the network refuses.</summary>
    public bool ShowFullScreen(PluginAdKind kind, string placement, AdTiming? timing = null)
    {
        if (Outcome == ShowOutcome.Refuse || !held.Remove((kind, placement), out var ad))
            return false;

        if (Outcome == ShowOutcome.Fail)
        {
            Report(AdSignal.ShowFailed, ad);
            return true;
        }

        stage.Present(FullScreenAd.Build(this, ad, timing ?? AdTiming.Standard));
        Report(AdSignal.Shown, ad);
        ReportImpression(ad);
        return true;
    }

    internal void Report(AdSignal signal, TestAd ad) => stage.Send(() => Listener?.Invoke(signal, ad));

    /// <summary>Only an ad's first appearance counts, and pays.</summary>
    internal void ReportImpression(TestAd ad)
    {
        if (ad.HasBeenSeen)
            return;

        ad.HasBeenSeen = true;
        Report(AdSignal.Impression, ad);
        Report(AdSignal.Paid, ad);
    }
}
