/*
 * Exercises what the ad adapters share: building placement ladders from text, finding a placement
 * by name, and answering loads. AdsBase.AddEntries fills the dictionaries that the lookups of
 * ScriptedAdapter then read, and a placement record itself remembers that it is showing or has a
 * load to answer. The last test goes through the whole facade instead, with adapters that have no
 * ads to give.
 */
using tolvex.sdk;
using static tolvex.sdk.AD_State;

namespace Tuckaway.Tests;

public class AdapterBaseTests
{
    [Fact]
    public void Entries_build_and_reorder_ladders() => Sandbox.Run(() =>
    {
        OrderedDictionary<string, AdPlacementFull> records = [];
        (string Entries, bool Replaces, string Result)[] steps =
        [
            ("one,-1,#one,-1,short#one,1#a,b,c,d", true, ""),
            ("x;one;;two,1,AAAA;B;BBBB;AAAA", true, "one 1 AAAA,BBBB | two 1 AAAA,BBBB"),
            ("one,0,CCCC;BBBB", true, "one 0 CCCC,BBBB@60,AAAA | two 1 AAAA,BBBB"),
            ("two,-1,CCCC;BBBB", false, "one 0 CCCC,BBBB@60,AAAA | two -1 AAAA,BBBB,CCCC"),
        ];
        // The steps build on the same records. The first leaves nothing behind; the second drops
        // x, B and the repeated AAAA. Replacing puts the new ids first and keeps old ones after
        // them, so CCCC;BBBB over AAAA,BBBB gives CCCC,BBBB,AAAA, while not replacing appends CCCC
        // at the end.
        foreach (var (entries, replaces, result) in steps)
        {
            if (records.GetValueOrDefault("one") is { } one)
            {
                // Marking BBBB as loaded and seen for 60 seconds shows whether a rebuild keeps the
                // existing rung or puts a blank one in its place.
                one.setStateAd4Id("BBBB", false, true, "net");
                one.adECPM.list.Find(rung => rung.adsId == "BBBB")!.countTimeShow = 60;
            }
            AdsBase.AddEntries(records, entries, replaces);
            // A loaded rung is marked with the seconds it has been seen.
            Assert.Equal(result, string.Join(" | ", records.Values.Select(record =>
                $"{record.placement} {record.adECPM.idxHighPriority} " + string.Join(',', record.adECPM.list
                    .Select(rung => rung.isLoaded ? $"{rung.adsId}@{rung.countTimeShow}" : rung.adsId)))));
            // Both placements came from one entry and list BBBB, so a rung shared between them
            // would appear loaded here too.
            Assert.All(records.GetValueOrDefault("two")?.adECPM.list ?? [], rung => Assert.False(rung.isLoaded));
        }
        Assert.NotEqual(records["one"].idPl, records["two"].idPl);
    });

    [Fact]
    public void Lookups_fall_back_and_a_show_takes_any_loaded_ad() => Sandbox.Run(() =>
    {
        var adapter = new ScriptedAdapter(new AdScript()) { adsType = 0 };
        AdsBase.AddEntries(adapter.dicPLOpenAd, "openad_default;openad_resume;resume,-1,some-id", true);
        AdsBase.AddEntries(adapter.dicPLFull, "full_default;full_2_default;full_a;full_b,-1,some-id", true);

        string[] asked = ["resume", "full_resume", "openad_resume", "full_other"];
        // A full_ name is retried as openad_, which turns full_resume into openad_resume;
        // full_other has no such match and gets the default.
        Assert.Equal(["resume", "openad_resume", "openad_resume", "openad_default"],
            asked.Select(name => adapter.getPlOpenAd(name)!.placement));
        Assert.Equal("full_2_default", adapter.getPlFull("full_2_x", is4Show: true)!.placement);
        adapter.dicPLFull["full_a"].isloaded = adapter.dicPLFull["full_b"].isloaded = true;
        Assert.Equal("full_default", adapter.getPlFull("full_x", is4Show: false)!.placement);
        // For a show, an unknown name may borrow a loaded placement instead of the unloaded
        // default, here full_b, the later of the two. An exact match that is loaded still wins, as
        // the next line checks.
        Assert.Equal("full_b", adapter.getPlFull("full_x", is4Show: true)!.placement);
        Assert.Equal("full_a", adapter.getPlFull("full_a", is4Show: true)!.placement);
    });

    [Fact]
    public void A_load_fails_without_a_ladder_and_goes_unanswered_while_its_placement_is_busy() => Sandbox.Empty(game =>
    {
        OrderedDictionary<string, AdPlacementFull> records = [];
        // The bad number throws after the record for empty has been added but before it has a
        // ladder, which provides the ladderless placement needed below.
        Assert.Throws<FormatException>(() => AdsBase.AddEntries(records, "good,0,some-id#empty,x,some-id", true));
        List<AD_State> heard = [];
        Assert.False(ScriptedAdapter.Accepts(null, heard.Add));
        Assert.False(ScriptedAdapter.Accepts(records["empty"], heard.Add));

        records["good"].setShowing(true);
        game.Wait(10.9f);
        Assert.False(ScriptedAdapter.Accepts(records["good"], heard.Add));
        // The showing mark blocks loads at 10.9 seconds and no longer does at 11.1. The blocked
        // request hears nothing, and of the two answers that follow just the first gets through.
        game.Wait(0.2f);
        Assert.True(ScriptedAdapter.Accepts(records["good"], heard.Add));
        records["good"].AnswerLoad(AD_LOAD_OK);
        records["good"].AnswerLoad(AD_LOAD_FAIL);
        Assert.Equal([AD_LOAD_FAIL, AD_LOAD_FAIL, AD_LOAD_OK], heard);
    });

    [Fact]
    public void With_only_the_disabled_adapters_every_request_fails_at_once() => Sandbox.Play(game =>
    {
        AdsScene.MakeAdapters = () => [new AdsIron { adsType = 3 }, new AdsToponMe { adsType = 12 }];
        AdRig.Store("cf_open_ad_showat=0");
        game.Ready();
        var ads = AdsHelper.Instance!;
        // The first text names networks that have no adapter here, the second names the two that
        // exist; both must end in a new error event.
        foreach (string steps in new[] { "cir:6#re:0", "cir:3#re:12" })
        {
            int failures = AdRig.Events("ErrShowBanner").Length;
            ads.currConfig.parSerStepBN(steps);
            ads.initListBN();
            ads.showBanner("menu", AD_BANNER_POS.BOTTOM, default, 0, 320, -2);
            Assert.True(AdRig.Events("ErrShowBanner").Length > failures);
        }
        Assert.False(ads.showFull("level", 5, 0, 0, 0, false, false) || ads.showOpenAds());
        Assert.Equal(GiftResult.NoAd, ads.showGift("gold", 5, false, null));
    });
}
