/*
 * Checks that the rules held by ObjectAdsCf survive storage and copying, and that malformed rule
 * texts still yield what can be read from them. Both tests start from Loaded, which reads a fresh
 * object out of the preferences, and run inside AdRig. The first fills an object, saves and copies
 * it, then compares the JSON. The second feeds several texts to the same object, so its steps
 * depend on their order.
 */
using Newtonsoft.Json;
using tolvex.sdk;

namespace Tuckaway.Tests;

public class AdRulesTests
{
    [Fact]
    public void Every_rule_survives_a_save_and_a_load_and_a_copy() => AdRig.Run("", _ =>
    {
        var rules = Loaded();
        // Reflection covers the public instance fields, so a new int field is tested without an
        // edit here. The values differ by position, 4000 at index 0 and 8000 at index 1, so two
        // swapped fields would show.
        foreach (var (index, field) in typeof(ObjectAdsCf).GetFields().Where(field => !field.IsStatic).Index())
        {
            if (field.FieldType == typeof(int))
                field.SetValue(rules, 1000 * (index + 1) * 4);
            else if (field.Name.StartsWith("adCfPlacement") || field.Name.Contains("FloorECPM"))
                field.SetValue(rules, field.Name);
        }
        rules.parSerStepBN(rules.stepShowBanner = "cir:8,9#re:20");
        rules.parSerStepFull(rules.stepShowFull = "cir:0#re:6");
        rules.parSerStepFull2(rules.full2StepShow = "cir:61#re:70");
        rules.parSerStepGift(rules.stepShowGift = "cir:9#re:8");
        rules.parSerExcluseFull(rules.excluseFullrunning = "1,2");
        rules.parserFullRw(rules.cfFullRw = "1,2,3,4,5,6");
        rules.parserFullStepLevelShow(rules.fullStepLevel = "1;5;cir:8&6;9;re:9");
        rules.parserIntervalnumoverShow(rules.fullIntervalnumover = "1,5,2", isFull: true);
        rules.parserIntervalnumoverShow(rules.clIntervalnumover = "1,5,3;6,9,4", isFull: false);
        rules.parserDayActive(Json.DecodeObject("""{"5,9;1,2":{"dtShow":45,"dCall":2}}"""));
        rules.parSerSpecial(Json.DecodeObject("""{"type":1,"data":[{"start":1,"end":4,"gift":"cir:\"6\\"}]}"""));

        rules.saveAllConfig();
        var copy = new ObjectAdsCf("default", "default");
        copy.coppyFromOther(rules);
        // Copying an object onto itself must change nothing; a copy that cleared its lists before
        // reading the source would lose them here.
        copy.coppyFromOther(copy);

        Assert.Equal(JsonConvert.SerializeObject(rules), JsonConvert.SerializeObject(Loaded()));
        Assert.Equal(JsonConvert.SerializeObject(rules), JsonConvert.SerializeObject(copy));
        Assert.Equal((45_000, "cir:\"6\\"), (copy.getDayImpact()!.deltaTime, copy.listSpecialShow[0].stepGift));
    });

    [Fact]
    public void Texts_are_read_as_far_as_they_make_sense() => AdRig.Run("cf_step_banner= cf_full2StepShow=", rig =>
    {
        var rules = Loaded();
        Assert.Equal([6], rules.bnStepShowCircle);
        Assert.Empty(rules.full2StepShowCircle);

        (string Text, string Lists)[] steps =
        [
            ("cir:1,,x,2#junk#re:3", "1,2 / 3"),
            ("re:0", "1,2 / 0"),
            ("", "1,2 / 0"),
            ("cir:8#re:0", "3 / 0,8"),
            ("cir:8#re:8", "3 / 8"),
        ];
        (rules.countrycode, rig.Ads.statusLogicIron) = ("ru", 1);
        // Blank and non-numeric items drop out, and a part missing from the text keeps its earlier
        // list. With the country and status set above, 8 in the circle is read as 3, and 8 joins
        // the re list unless it is already there.
        foreach (var (text, lists) in steps)
        {
            rules.parSerStepBN(text);
            Assert.Equal(lists, $"{string.Join(',', rules.bnStepShowCircle)} / {string.Join(',', rules.bnStepShowRe)}");
        }

        rules.parserIntervalnumoverShow("1,5,2;5,5,3;6,x,4;7,9;8,9,5", isFull: false);
        Assert.Equal("1,5,2;8,9,5", ObjectAdsCf.listIntervaltoString(rules.clListIntervalShow));
        rules.parserFullRw("4,1,x,0,0,0");
        Assert.Equal((4, 1, 5), (rules.fullRwType, rules.fullRwNumSession, rules.fullRwNumTotal));
        rules.parserDayActive("1,2,x,3;1,2,3;;4,5,6,7");
        Assert.Equal("1,2,0,3;;4,5,6,7", rules.dayActiveToString());

        // dtShow is multiplied by 1000, as 45 became 45,000 in the test above. This product
        // exceeds a 32-bit int, yet the stop must still hold.
        rules.parserDayActive(Json.DecodeObject("""{"1,1;3,2":{"dtShow":999999999}}"""));
        Assert.True(rules.getDayImpact()!.StopsByTime);
        rules.parserDayActive(Json.DecodeObject("""{"8,9":{"dCall":5}}"""));
        Assert.Null(rules.getDayImpact());
    });

    private static ObjectAdsCf Loaded()
    {
        var rules = new ObjectAdsCf("default", "default");
        rules.loadFromPlayerPrefs();
        return rules;
    }
}
