/*
 * Tests playback on one small figure, by following where its hand ends up and which picture the
 * hand shows. `Figure` is parsed anew for each test, and the listener added in the constructor
 * records the name of each animation that completes. Tests advance the player by hand, so the
 * expected positions can be worked out exactly from the key frames.
 */
namespace Tuckaway.Tests;

public class AnimationPlayerTests
{
    /// <summary>
    /// At rest the hand is at x = 3: the arm sits 2 from the body and the open hand 1 further. The
    /// fist and the winter picture have no offset, so with them the hand is at x = 2.
    /// </summary>
    private const string Figure = """
        {
          "bones": { "body": {}, "arm": { "parent": "body", "position": [2, 0] } },
          "slots": { "hand": { "bone": "arm", "attachment": "open" } },
          "skins": {
            "default": { "hand": { "open": { "position": [1, 0] }, "fist": {} } },
            "winter": { "hand": { "open": { "sprite": "mitten" } } }
          },
          "animations": {
            "turn": { "body": { "rotate": [[0, 0], [1, 90]] }, "arm": { "scale": [[0, [1, 1]], [1, [2, 2]]] } },
            "rise": { "body": { "translate": [[0, [0, 0]], [2, [0, 8], "Linear"]] } },
            "grab": { "hand": { "attachment": [[0, "open"], [0.5, "fist"]], "color": [[0, "#fff"], [1, "#000"]] } }
          }
        }
        """;

    private readonly AnimationPlayer player = new(Parse(Figure));
    private readonly List<string> completed = [];

    public AnimationPlayerTests() => player.Completed += playback => completed.Add(playback.Animation.Name);

    private SlotPose Hand => player.Pose.FindSlot("hand")!;
    private string? HandPicture => player.Pose.Picture(Hand, out _)?.Name;

    [Fact]
    public void BonesCarryTheirChildrenAndTheLastFrameIsHeld()
    {
        player.Play("turn");
        player.Advance(1.5f);
        player.Advance(1.5f);

        // The arm's scale of 2 puts the hand at 2 + 2 × 1 = 4 along the x axis, and the body's
        // quarter turn swings that up to (0, 4). Time past the end at 1 second adds no second
        // completion.
        AssertHandAt(0, 4);
        Assert.Equal(["turn"], completed);

        player.ClearTracks();
        player.Pose.Reset();
        AssertHandAt(3, 0);
    }

    [Fact]
    public void AQueuedLoopTakesOverWithoutLosingTimeAndCompletesEveryRound()
    {
        player.Play("turn");
        player.Enqueue("rise", loop: true);
        player.Advance(1.25f);
        // "turn" ends after 1 second and the remaining 0.25 goes to "rise", which climbs 8 in 2
        // seconds: 8 × 0.25 / 2 = 1. The turn itself no longer shows.
        AssertHandAt(3, 1);

        player.Advance(2);
        player.Advance(2);
        // Four more seconds are two full rounds, so the height is the same again.
        AssertHandAt(3, 1);
        Assert.Equal(["turn", "rise", "rise"], completed);
    }

    [Fact]
    public void AListenerMayReplaceWhatWasQueued()
    {
        // The listener plays "grab" while "turn" is completing, and the queued "rise" must not
        // displace it.
        player.Completed += _ => player.Play("grab");
        player.Play("turn");
        player.Enqueue("rise");
        player.Advance(1);

        Assert.Equal("grab", player.Current()!.Animation.Name);
    }

    [Fact]
    public void MixingFadesFromOneAnimationToTheNext()
    {
        player.Play("rise");
        player.Advance(2);
        player.Play("grab").MixDuration = 1;
        player.Advance(0.25f);
        // A quarter of the mix has passed, so 8 × 0.75 = 6 of the height is left. The hand is
        // still open at 0.25 seconds.
        AssertHandAt(3, 6);

        player.Advance(1);
        AssertHandAt(2, 0);
    }

    [Fact]
    public void TracksPlayTogetherOverSkinsAndWhatTheCallerSet()
    {
        player.Pose.SetSkin("winter");
        Hand.Color = Color.White.WithAlpha(0.5f);
        player.Play("rise");
        player.Play("grab", track: 1);
        Assert.Equal("mitten", HandPicture);

        player.Advance(1);
        AssertHandAt(2, 4);
        // The winter skin has no fist, so the default skin supplies it. The animated black is
        // multiplied with the half-transparent white set above.
        Assert.Equal(("fist", Color.Black.WithAlpha(0.5f)), (HandPicture, Hand.ShownColor));

        player.ClearTrack(1);
        // Advancing by zero poses the figure again without the cleared track and without moving
        // time on.
        player.Advance(0);
        Assert.Equal("mitten", HandPicture);
    }

    /// <summary>
    /// Each case swaps one sound piece of `Figure` for a faulty one. The sound text must match
    /// `Figure` exactly, or nothing is replaced and no error comes.
    /// </summary>
    [Theory]
    [InlineData("\"parent\": \"body\"", "\"parent\": \"torso\"", "arm")]
    [InlineData("\"bone\": \"arm\"", "\"bone\": \"leg\"", "leg")]
    [InlineData("\"grab\": { \"hand\"", "\"grab\": { \"foot\"", "foot")]
    [InlineData("\"rotate\"", "\"shear\"", "shear")]
    [InlineData("\"Linear\"", "\"Wobbly\"", "Wobbly")]
    [InlineData("[[0, 0], [1, 90]]", "[]", "body")]
    public void AFaultyFileNamesItsFault(string sound, string faulty, string named) =>
        Assert.Contains(named, Assert.Throws<FormatException>(() => Parse(Figure.Replace(sound, faulty))).Message);

    /// <summary>
    /// Each sprite is a blank pixel that carries the requested name, which is what `HandPicture`
    /// compares.
    /// </summary>
    private static SkeletonData Parse(string json) =>
        SkeletonFile.Parse(json, name => new Sprite(Sprite.Paint(1, 1, _ => { })) { Name = name });

    private void AssertHandAt(float x, float y)
    {
        player.Pose.Picture(Hand, out var transform);
        Assert.Equal(x, transform.Translation.X, 1e-4f);
        Assert.Equal(y, transform.Translation.Y, 1e-4f);
    }
}
