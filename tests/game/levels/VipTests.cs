/*
 * Plays intros and chosen stickers in an otherwise empty scene and checks which animation runs at
 * which moment. PlayIntro builds one of three intros and turns the changes of its player into a
 * timetable, while Chest builds a sticker with a lid and a delayed first action. Both take either
 * the made-up skeleton from Figure or one from a level's art, whose clips have other lengths.
 * Animation names start with the sticker's id, so the id and the names given to a skeleton have to
 * agree.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class VipTests
{
    /// <summary>
    /// Every made-up clip lasts this long, which sets the step from halt to idle in the timetables:
    /// 2.5 + 1.2 = 3.7.
    /// </summary>
    private const float ClipSeconds = 1.2f;

    /// <summary>A skeleton of two skins whose animations each swing its one bone.</summary>
    internal static SkeletonData Figure(params string[] animations) => new(
        [new Bone("body")],
        [new Slot("body", "body")],
        [new Skin("plain", []), new Skin("gold", [])],
        animations.Select(name => new AnimationClip(name, Timeline.Rotate("body", new(0, 0), new(ClipSeconds, 20)))));

    /// <summary>
    /// Intro 12 has no halt clip and goes straight from run to idle. Intro 17 is given no run
    /// duration here, and its run is expected to last 3 seconds.
    /// </summary>
    [Theory]
    [InlineData(12, "0.5 run, 2.5 idle")]
    [InlineData(13, "0.5 run, 2.5 halt, 3.7 idle")]
    [InlineData(17, "0.5 run, 3.5 halt, 4.7 idle")]
    public void An_intro_plays_its_animations_on_time(int number, string timetable) => Sandbox.Empty(game =>
        Assert.Equal(timetable, PlayIntro(game, number, Figure("run", "halt", "idle"), "run", "halt", "idle")));

    /// <summary>
    /// The prop's end clip takes 1 second rather than 1.2, so the idle follows at 3.5 and 4.5.
    /// </summary>
    [Theory]
    [InlineData(12, "0.5 1_fall, 2.5 1_idle")]
    [InlineData(13, "0.5 1_fall, 2.5 1_end, 3.5 1_idle")]
    [InlineData(17, "0.5 1_fall, 3.5 1_end, 4.5 1_idle")]
    public void An_intro_plays_on_the_skeleton_of_a_real_prop(int number, string timetable) => Sandbox.Empty(game =>
    {
        using var art = CatLevel();
        var cat = art.Phases[0].Stickers[0];
        Assert.Equal(timetable, PlayIntro(game, number, cat.Skeleton!, "1_fall", "1_end", "1_idle"));
    });

    /// <summary>
    /// Skin 1 is gold by the order in Figure; 2 is past the last skin and falls back to plain.
    /// </summary>
    [Theory]
    [InlineData(1, "gold")]
    [InlineData(2, "plain")]
    public void A_chosen_sticker_runs_its_steps_in_its_skin(int skinIndex, string skin) => Sandbox.Empty(game =>
    {
        var (vip, lid) = Chest();
        vip.OnChoose(40, skinIndex, isTween: true);
        // By 0.4 seconds the fall must be playing, so its 1.2 seconds are over when the next wait
        // ends at 1.6.
        game.Wait(0.4f);
        var figure = vip.skeletonAnimation!;
        Assert.Equal(("7_fall", skin, 40), (Playing(vip), figure.Pose.Skin!.Name, figure.SortingOrder));
        Assert.False(lid.IsRunning || vip.spriteRenderer.Enabled);

        game.Wait(ClipSeconds);
        Assert.Equal(("7_idle", true, 40), (Playing(vip), lid.IsRunning, lid.SortingOrder));

        // Chest gives the end action no animation, so the sticker has to log its node's name and
        // carry on.
        vip.actionsEnd.type = OnDone.RunAnim;
        vip.OnLevelDone();
        Assert.Contains("No Anim to run Chest", game.LogLines);
    });

    [Fact]
    public void A_restored_sticker_is_at_its_end_and_one_without_replay_only_hides() => Sandbox.Empty(game =>
    {
        // 17_idle comes first and contains the text 7_idle, so matching by a part of the name
        // would pick the wrong clip for id 7.
        var (restored, lid) = Chest(Figure("17_idle", "7_fall", "7_idle"));
        restored.OnLoad(7);
        Assert.Equal(("7_idle", true), (Playing(restored), lid.IsRunning));

        var (still, _) = Chest();
        still.isReplayAnim = false;
        still.OnChoose(40, 0, isTween: false);
        // Waits beyond the 0.5 second delay that Chest sets, so a late start of the animation
        // would be seen.
        game.Wait(1);
        Assert.Equal((null, false), (Playing(still), still.spriteRenderer.Enabled));
    });

    [Fact]
    public void A_sticker_plays_the_skeleton_of_a_real_prop() => Sandbox.Empty(game =>
    {
        using var art = CatLevel();
        var cat = art.Phases[0].Stickers[0];
        var vip = Scenes.Add(new Node("Cat", new SpriteRenderer(cat.Sprite))).Add(new ItemVip { id = cat.Id });
        vip.SetUpAnimStart(cat.Skeleton!);
        vip.actions[0].isRunIdle = true;
        vip.OnChoose(1, 0, isTween: false);
        // Two waits in this order prove that the fall comes before the idle, whatever the lengths
        // of the prop's clips.
        game.Until(() => Playing(vip) == $"{cat.Id}_fall");
        game.Until(() => Playing(vip) == $"{cat.Id}_idle");
    });

    /// <summary>
    /// The caller owns the art and has to keep it until the skeleton is no longer played.
    /// </summary>
    private static LevelArt CatLevel() =>
        new(Layout.Read(new ContentText("cat.level", "level cat\nfloor sand 0:10 0:10\nput cat 5,5")));

    /// <returns>When each animation began, from the start of the intro, until it idles in a loop.</returns>
    private static string PlayIntro(Driver game, int number, SkeletonData skeleton, string run, string halt, string idle)
    {
        var figure = new SkeletonRenderer(skeleton);
        VipIntro intro = number switch
        {
            12 => new Vip12_Intro
            {
                skeletonAnimation = figure,
                runAnimation = run,
                idleAnimation = idle,
                runDuration = 2,
            },
            13 => new Vip13_Intro
            {
                skeletonAnimation = figure,
                runAnimation = run,
                transitAnimation = halt,
                idleAnimation = idle,
                runDuration = 2,
            },
            _ => new Vip17_Intro { skeletonAnimation = figure, flyAnim = run, gaoAnim = halt, idleAnim = idle },
        };
        // Shown to one decimal, this delay gives the 0.5 of the first entry, and a run of 2
        // seconds then gives 2.5.
        intro.delayStart = 0.45f;
        Scenes.Add(new Node("Intro", figure, intro));

        List<string> starts = [];
        double begin = Clock.Time;
        // Nothing playing counts as not idle, so the loop also runs before the first clip. Each
        // pass waits for the player's current entry to change, and the last one notes the idle.
        for (var shown = figure.Player.Current(); shown?.Animation.Name != idle; shown = figure.Player.Current())
        {
            game.Until(() => figure.Player.Current() != shown);
            starts.Add($"{Clock.Time - begin:0.0} {figure.Player.Current()!.Animation.Name}");
        }

        Assert.True(figure.Player.Current()!.Loop);
        return string.Join(", ", starts);
    }

    /// <summary>
    /// Null when no animation has been started, which is what a sticker without replay shows.
    /// </summary>
    private static string? Playing(ItemVip vip) => vip.skeletonAnimation!.Player.Current()?.Animation.Name;

    /// <summary>
    /// The sticker's id 7 matches the prefix of the default clip names; a caller's own figure needs
    /// clips with that prefix too.
    /// </summary>
    private static (ItemVip Chest, SpriteRenderer Lid) Chest(SkeletonData? figure = null)
    {
        var vip = Scenes.Add(new Node("Chest", new SpriteRenderer())).Add(new ItemVip { id = 7 });
        var lid = new Node("Lid").Add(new SpriteRenderer());
        vip.SetUpOpenSprite(lid.Node, isMinus: -1);
        vip.SetUpAnimStart(figure ?? Figure("7_fall", "7_idle"));
        (vip.actions[0].isRunIdle, vip.actions[0].isIdleLoop, vip.actions[0].timeDelay) = (true, true, 0.5f);
        return (vip, lid);
    }
}
