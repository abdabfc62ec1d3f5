using Newtonsoft.Json.Linq;
using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>The real start scene over scripted adapters, with no game behind it to ask for ads of its own.</summary>
/// <remarks>Rules are stored keys, written "key=value key=value".</remarks>
public sealed class AdRig
{
    /// <summary>Rules under which one ad may follow another at once.</summary>
    public const string NoWaiting = "cf_fullDeltatime=0 cf_giftDeltatime=0 ";

    /// <summary>Rules under which any ad may have a second one.</summary>
    public const string SecondAds = "cf_full2Sessiontime=0 cf_full2Deltatime=0 ";

    private const float StartUpSeconds = 9;

    private AdRig(Driver game, string rules)
    {
        Game = game;
        Store($"cf_open_ad_showat=0 time_splash_scr=2 {rules}");
        Script.Install();
        game.Launch();
        SDKManager.Instance!.IndexSceneLoading = -1;
        Ads = AdsHelper.Instance!;
    }

    public Driver Game { get; }
    public AdsHelper Ads { get; }
    public AdScript Script { get; } = new();

    /// <summary>What the callbacks of <see cref="ShowFull"/> and <see cref="ShowGift"/> have received.</summary>
    public List<AD_State> Heard { get; } = [];

    public static void Run(string rules, Action<AdRig> body) => Run(new Setup(), rules, body);

    /// <summary>Runs the body once the adapters have started and the preloads are over.</summary>
    public static void Run(Setup setup, string rules, Action<AdRig> body) => RunFromLaunch(setup, rules, rig =>
    {
        rig.Game.Wait(StartUpSeconds);
        rig.Script.Forget();
        body(rig);
    });

    public static void RunFromLaunch(Setup setup, string rules, Action<AdRig> body) =>
        Sandbox.Play(setup, game => body(new AdRig(game, rules)));

    public static void Store(string rules)
    {
        foreach (string text in rules.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            string[] rule = text.Split('=', 2);
            if (int.TryParse(rule[1], out int number))
                Prefs.SetInt(rule[0], number);
            else
                Prefs.SetString(rule[0], rule[1]);
        }
    }

    /// <summary>The names of the analytics events that start so, joined by spaces.</summary>
    public static string Events(string prefix) => string.Join(' ', JournalEntry.All("analytics", "logEvent")
        .Select(entry => entry.Args[0].Value<string>()!)
        .Where(name => name.StartsWith(prefix, StringComparison.Ordinal)));

    /// <summary>Empties the list, and gives what it held joined by spaces.</summary>
    public static string Take<T>(List<T> list)
    {
        string text = string.Join(' ', list);
        list.Clear();
        return text;
    }

    /// <summary>Changes some rules, as remote configuration would.</summary>
    public void Apply(string rules)
    {
        Store(rules);
        Ads.currConfig.loadFromPlayerPrefs();
        Ads.configWithRegion(iSFromFir: true);
    }

    public bool ShowFull(string placement = "level", int level = 5, int lost = 0, int kinds = 0, int playing = 0) =>
        Ads.showFull(placement, level, lost, kinds, playing, isWaitAd: false, isHideBtClose: false, cb: Heard.Add);

    public int ShowGift() => Ads.showGift("gold", 5, isShowWait: false, Heard.Add);

    /// <summary>Asks for an interstitial and sees it through. Gives the ads that showed, or "-" for none.</summary>
    public string PlayFull(string placement = "level", int level = 5, int lost = 0, int kinds = 0, int playing = 0)
    {
        ShowFull(placement, level, lost, kinds, playing);
        return CloseAll();
    }

    /// <summary>The same for a rewarded ad; a refusal gives its code.</summary>
    public string PlayGift() => ShowGift() is not GiftResult.Shown and var code ? $"{code}" : CloseAll();

    /// <summary>Shows and closes each ad that is waiting, and any that this brings on.</summary>
    public string CloseAll()
    {
        for (int i = 0; i < Script.Shows.Count; i++)
        {
            Script.Shows[i].Report(AD_State.AD_SHOW);
            Script.Shows[i].Report(AD_State.AD_CLOSE);
        }
        string names = string.Join('+', Script.Shows.Select(show => show.Name).DefaultIfEmpty("-"));
        Script.Shows.Clear();
        return names;
    }

    /// <summary>The results of doing something several times, joined by spaces.</summary>
    public static string Times(int count, Func<string> act) => ForEach(new int[count], _ => act());

    public static string ForEach(int[] values, Func<int, string> act) => string.Join(' ', values.Select(act));
}
