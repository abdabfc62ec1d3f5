using tolvex.sdk;

namespace Tuckaway.Tests;

/// <summary>The real adapters over the test ads, under rules that keep the facade to AdMob.</summary>
internal sealed class NetworkRig(Driver game)
{
    private const string OnlyAdMob =
        "cf_open_ad_showat=0 cf_step_full=cir:0#re:0 cf_step_gift=cir:0#re:0 cf_full2StepShow=cir:20#re:20";

    private readonly List<string> heard = [];
    private int journalSeen;

    public static AdsHelper Facade => AdsHelper.Instance!;

    public Driver Game => game;

    /// <param name="ads">The members of the "ads" settings.</param>
    /// <param name="rules">Stored keys, written "key=value key=value".</param>
    public static void Run(string ads, string rules, Action<NetworkRig> body) => RunFromLaunch(ads, rules, rig =>
    {
        rig.Game.Wait(4);
        rig.Forget();
        body(rig);
    });

    public static void RunFromLaunch(string ads, string rules, Action<NetworkRig> body) =>
        Sandbox.Play(new Setup { Settings = $$"""{ "ads": { {{ads}} } }""" }, game =>
        {
            AdRig.Store($"{OnlyAdMob} {rules}");
            SdkRig.Launch(game);
            body(new NetworkRig(game));
        });

    public static AdsBase Adapter(int step) => Facade.getAdsFromId(step)!;

    /// <summary>The callback to give to a load or a show.</summary>
    public void Hear(AD_State state) => heard.Add($"{state}"["AD_".Length..]);

    /// <summary>The states heard since the last call, once the seconds have passed.</summary>
    public string Heard(float seconds = 0)
    {
        game.Wait(seconds);
        return AdRig.Take(heard);
    }

    /// <summary>What a stand-in has been asked since the last call, written "call(argument,argument)".</summary>
    public string Calls(string to)
    {
        string calls = string.Join(' ', Unseen(to).Select(entry => $"{entry.Call}({string.Join(',', entry.Args)})"));
        Forget();
        return calls;
    }

    /// <summary>The events that have counted impressions and clicks since the last <see cref="Forget"/>.</summary>
    public string Counted() => string.Join(' ', Unseen("engineAnalytics")
        .Select(entry => $"{entry.Args.First}").Where(name => name.StartsWith("show_ads_")));

    public void Forget() => journalSeen = JournalEntry.All().Count;

    public void LoadGift(AdsBase adapter)
    {
        adapter.loadGift("gift_gold", Hear);
        Assert.Equal("LOAD_OK", Heard(1));
    }

    private IEnumerable<JournalEntry> Unseen(string to) =>
        JournalEntry.All().Skip(journalSeen).Where(entry => entry.To == to);
}
