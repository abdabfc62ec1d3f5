using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>The real adapters over the test ads, with no game behind them to ask for ads of its own.</summary>
internal sealed class AdMobRig(Driver game)
{
    /// <summary>A plugin that never answers a load, so that the test can.</summary>
    public const string Silent = """{ "latencyMs": 10000000 }""";

    public const string NoFill = """{ "fill": false }""";

    private readonly List<AD_State> heard = [];
    private int journalSeen;
    private int logSeen;

    public static AdsHelper Facade => AdsHelper.Instance!;
    public static AdsAdmobMy AdMob => (AdsAdmobMy)Facade.adsAdmobMy!;
    public static AdsAdmobMyLow Low => (AdsAdmobMyLow)Facade.adsAdmobMyLower!;

    public Driver Game => game;

    /// <summary>The log since the last <see cref="Forget"/>.</summary>
    public IEnumerable<string> Log => game.LogLines.Skip(logSeen);

    /// <param name="plugin">The settings of both instances of the AdMob plugin.</param>
    /// <param name="stored">Stores what an earlier run would have left.</param>
    public static void Run(string plugin, Action<AdMobRig> body, Action? stored = null)
    {
        string settings = $$"""{ "ads": { "admob": {{plugin}}, "admobLow": {{plugin}}, "max": {{NoFill}} } }""";
        Sandbox.Play(new Setup { Settings = settings }, game =>
        {
            Prefs.SetInt("cf_open_ad_showat", 0);
            Prefs.SetString("cf_step_banner", "cir:0");
            stored?.Invoke();
            SdkRig.Launch(game);
            game.Wait(9);
            var rig = new AdMobRig(game);
            rig.Forget();
            body(rig);
        });
    }

    public static void Run(Action<AdMobRig> body) => Run("{}", body);

    /// <summary>Well-formed ad units, joined as in an entry: "a b" gives two, and "!a" a malformed one.</summary>
    public static string Units(string names) => string.Join(';', names.Split(' ').Select(Unit));

    public static string Unit(string name) => name.StartsWith('!') ? $"other/{name}" : $"ca-app-pub/{name}";

    /// <summary>Changes the rules as remote configuration does.</summary>
    public static void Configure(Action<ObjectAdsCf> change)
    {
        change(Facade.currConfig);
        AdMob.checkFloorInitRemote();
    }

    /// <summary>The callback to give to a load or a show.</summary>
    public void Hear(AD_State state) => heard.Add(state);

    /// <summary>The states heard since the last call, without their common prefix.</summary>
    public string Heard()
    {
        string states = string.Join(' ', heard.Select(state => $"{state}"["AD_".Length..]));
        heard.Clear();
        return states;
    }

    public void Forget() => (journalSeen, logSeen) = (JournalEntry.All().Count, game.LogLines.Count);

    /// <summary>What the stand-ins have been asked since the last <see cref="Forget"/>.</summary>
    public List<JournalEntry> Calls(string call) =>
        [.. JournalEntry.All().Skip(journalSeen).Where(it => it.Call == call)];

    /// <summary>The short names of the ad units that a load command has asked for under a placement.</summary>
    public string Requested(string call, string placement) => string.Join(' ',
        Calls(call).Where(entry => $"{entry.Args[0]}" == placement).Select(entry => $"{entry.Args[1]}".Split('/')[1]));

    public string CountingEvents() => string.Join(' ', Calls("logEvent")
        .Where(entry => entry.To == "engineAnalytics" && $"{entry.Args[0]}".StartsWith("show_ads_"))
        .Select(entry => $"{entry.Args[0]}"["show_ads_".Length..]));

    public void Raise(BridgeEvent<AdNotice> raised, string placement)
    {
        raised.Post(new AdNotice(placement, "unit", "AdMob Network"));
        game.Step();
    }

    public void Raise(BridgeEvent<AdFailure> raised, string placement)
    {
        raised.Post(new AdFailure(placement, "unit", "", "error"));
        game.Step();
    }
}
