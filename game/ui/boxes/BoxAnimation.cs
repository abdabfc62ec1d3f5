/*
 * Builds the skeleton of the present in code: bones, slots, one skin and two clips, for two
 * wrappings that differ only in their pictures. Assemble joins the timelines of Hopping, LidFlying
 * and CatAppearing into the unbox clip, and BurstTime is the moment on which all three meet. Hop
 * and Rattle generate the repeated key patterns. Bones, slots and timelines find each other by
 * plain strings, so a bone must be renamed everywhere at once.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>A present that hops and rattles until the cat inside throws off its lid. Its origin is its foot.</summary>
public static class BoxAnimation
{
    public const string Idle = "idle";
    public const string Unbox = "unbox";

    /// <summary>When the lid flies off.</summary>
    public const float BurstTime = 2.4f;

    private const float EndTime = 4;
    private const float IdleSeconds = 2;

    /// <summary>
    /// What the width gains the height loses, so the box seems to keep its volume: 1.12 × 0.86 is
    /// about 0.96.
    /// </summary>
    private static readonly Vector2 Squashed = new(1.12f, 0.86f);
    private static readonly Vector2 Stretched = new(0.92f, 1.1f);
    private static readonly Color Unseen = Color.White.WithAlpha(0);

    /// <summary>
    /// Assembled on first use and then kept. The property's own name is the style passed to
    /// BoxPictures, so renaming it changes which wrapping is asked for.
    /// </summary>
    public static SkeletonData Normal => field ??= Assemble(nameof(Normal));

    public static SkeletonData Special => field ??= Assemble(nameof(Special));

    private static SkeletonData Assemble(string style)
    {
        var (body, lid, bow) = BoxPictures.Wrapping(style);
        // The slots are made in this order, back to front: the cat stands between the inside and
        // the body, while its paws come over the body.
        Attachment[] pieces =
        [
            new("rays", "rays", Pictures.Rays) { Scale = new Vector2(1000) },
            new("inside", "inside", BoxPictures.Inside, new(0, 150)),
            new("cat", "cat", Pictures.Cat, new(4, 96)) { Scale = new Vector2(0.9f) },
            new("body", "body", body, new(0, 150)),
            new("paws", "paws", Pictures.Paws),
            new("lid", "lid", lid, new(0, -45)),
            new("bow", "bow", bow, new(0, 36)),
        ];
        // Parents carry their children: the bow rides on the lid and the lid on the body, so a hop
        // or squash of the body moves them all. The rays have no parent and stay put.
        return new SkeletonData(
            [
                new Bone("rays", null, new(0, 230)),
                new Bone("body"),
                new Bone("inside", "body"),
                new Bone("cat", "body", new(0, 176)),
                new Bone("paws", "body", new(0, 186)),
                new Bone("lid", "body", new(0, 280)),
                new Bone("bow", "lid"),
            ],
            pieces.Select(piece => new Slot(piece.Slot, piece.Slot, piece.Name)
            {
                Color = piece.Slot == "rays" ? Palette.Sun.WithAlpha(0.75f) : Color.White,
            }),
            [new Skin("default", pieces)],
            [Waiting(), new AnimationClip(Unbox, [.. Hopping(), .. LidFlying(), .. CatAppearing()])]);
    }

    /// <summary>
    /// The body ends in the pose it starts from, so its loop has no jump. The single zero keys keep
    /// the cat and its paws hidden.
    /// </summary>
    private static AnimationClip Waiting() => new(
        Idle,
        Timeline.Rotate("rays", new(0, 0), new(IdleSeconds, -30, Ease.Linear)),
        Timeline.Scale(
            "body", new(0, Vector2.One), new(IdleSeconds / 2, new(0.98f, 1.04f)), new(IdleSeconds, Vector2.One)),
        Rattle("bow", from: 0.8f, to: 1.6f, swings: 4, degrees: 7),
        Timeline.Scale("cat", new Keyframe<Vector2>(0, Vector2.Zero)),
        Timeline.Scale("paws", new Keyframe<Vector2>(0, Vector2.Zero)));

    /// <summary>
    /// Scale keys are timed around the hops: squashed at 0.18 just before the take-off at 0.2,
    /// stretched at 0.3 on the way up. Change the two together. The deepest squash, at 2.35, winds
    /// up for the burst.
    /// </summary>
    private static Timeline[] Hopping() =>
    [
        Timeline.Translate("body", [.. Hop(0.2f, 0.6f, height: 90), .. Hop(0.85f, 1.3f, height: 150)]),
        Timeline.Scale(
            "body",
            new(0, Vector2.One), new(0.18f, Squashed), new(0.3f, Stretched), new(0.56f, Vector2.One),
            new(0.76f, Squashed), new(0.97f, Stretched), new(1.26f, Vector2.One), new(1.36f, Squashed),
            new(1.56f, Vector2.One), new(2.1f, new(1.06f)), new(BurstTime - 0.05f, new(1.22f, 0.74f)),
            new(BurstTime + 0.08f, new(0.88f, 1.18f), Ease.OutQuad),
            new(BurstTime + 0.7f, Vector2.One, Ease.OutElastic)),
        Rattle("body", from: 1.55f, to: 2.2f, swings: 7, degrees: 8),
        Rattle("bow", from: 0.2f, to: BurstTime, swings: 14, degrees: 12),
        Timeline.Rotate("rays", new(0, 0), new(BurstTime, -70, Ease.InQuad), new(EndTime, -130, Ease.OutQuad)),
        Timeline.Scale(
            "rays", new(0, Vector2.One), new(BurstTime, new(0.6f)), new(BurstTime + 0.4f, new(1.5f), Ease.OutBack)),
    ];

    /// <summary>
    /// Positions are relative to the body. The lid's small hops start near the top of the body's,
    /// at 0.4 and 1.05, so it seems to lag behind. The zero key at BurstTime holds it still from
    /// 1.4 on; without it, the lid would drift off early. The bow follows the lid's motion but
    /// needs a fade of its own.
    /// </summary>
    private static Timeline[] LidFlying()
    {
        const float gone = BurstTime + 0.6f;
        return
        [
            Timeline.Translate(
                "lid",
                [
                    .. Hop(0.4f, 0.68f, height: 22), .. Hop(1.05f, 1.4f, height: 36),
                    new(BurstTime, Vector2.Zero), new(gone, new(430, 620), Ease.OutCubic),
                ]),
            Timeline.Rotate("lid", new(BurstTime, 0), new(gone, -70, Ease.OutQuad)),
            Timeline.Tint("lid", new(gone - 0.3f, Color.White), new(gone, Unseen)),
            Timeline.Tint("bow", new(gone - 0.3f, Color.White), new(gone, Unseen)),
        ];
    }

    /// <summary>
    /// The cat reaches full size at 2.7, before the paws start to grow at 2.75, and it sways only
    /// once its hop ends at 2.9.
    /// </summary>
    private static Timeline[] CatAppearing() =>
    [
        Timeline.Scale("cat", new(BurstTime, Vector2.Zero), new(BurstTime + 0.3f, Vector2.One, Ease.OutBack)),
        Timeline.Translate("cat", Hop(BurstTime, BurstTime + 0.5f, height: 22)),
        Timeline.Scale("paws", new(BurstTime + 0.35f, Vector2.Zero), new(BurstTime + 0.55f, Vector2.One, Ease.OutBack)),
        Rattle("cat", from: BurstTime + 0.5f, to: EndTime, swings: 2, degrees: 6),
    ];

    /// <summary>
    /// Slows towards the top and speeds up on the way down, as under gravity. It starts and ends at
    /// zero, so hops can be chained in one timeline as long as their times do not overlap.
    /// </summary>
    private static Keyframe<Vector2>[] Hop(float start, float end, float height) =>
    [
        new(start, Vector2.Zero),
        new((start + end) / 2, new(0, height), Ease.OutQuad),
        new(end, Vector2.Zero, Ease.InQuad),
    ];

    /// <summary>
    /// Puts each swing in the middle of an equal slice of the time, with alternating sign. From 0.8
    /// to 1.6 with 4 swings of 7 degrees, the keys are 7 at 0.9, -7 at 1.1, 7 at 1.3 and -7 at 1.5,
    /// between zeros at both ends.
    /// </summary>
    private static Timeline Rattle(string bone, float from, float to, int swings, float degrees) => Timeline.Rotate(
        bone,
        [
            new(from, 0),
            .. Enumerable.Range(0, swings).Select(swing =>
                new Keyframe<float>(
                    float.Lerp(from, to, (swing + 0.5f) / swings), swing % 2 == 0 ? degrees : -degrees)),
            new(to, 0),
        ]);
}
