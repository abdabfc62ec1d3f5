/*
 * Assembles in code the skeleton and the clips that the win popup plays. Each Piece yields a bone,
 * a slot and an attachment under one shared name, and the timelines find their bone by that name,
 * so a renamed piece needs its timelines renamed too. Entrance brings the pieces in and Swaying is
 * the loop that follows; each is built twice, under the names for the celebration and for the
 * ribbon. The data is made on the first read of Data and reused after that.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>The cat that pops up between stars, behind a ribbon whose middle is the origin.</summary>
public static class WinAnimation
{
    public const string Win = "win";
    public const string Idle = "win_idle";

    /// <summary>The same two movements, for the ribbon that follows a box.</summary>
    public const string RibbonActive = "Active", RibbonIdle = "Idle";

    private const float PopSeconds = 0.4f;
    private const float IdleSeconds = 3.2f;

    /// <summary>The rays look the same again after turning this far.</summary>
    private const float RayStep = 30;

    /// <summary>
    /// Mirrored pairs: x and rotation change sign from left to right. The order also sets the
    /// timing, since Entrance delays each star by its place in this array.
    /// </summary>
    private static readonly Piece[] Stars =
    [
        Star(0, new(-235, 135), rotation: 18, size: 1.45f),
        Star(1, new(235, 135), rotation: -18, size: 1.45f),
        Star(2, new(-372, 118), rotation: 34, size: 0.9f),
        Star(3, new(372, 118), rotation: -34, size: 0.9f),
    ];

    /// <summary>
    /// List order becomes slot order, from back to front: the cat comes before the ribbon and is
    /// partly covered by it, while the paws come after and lie over it.
    /// </summary>
    public static SkeletonData Data => field ??= Assemble(
    [
        new Piece("rays", Pictures.Rays, new(0, 110), Size: 1000) { Tint = Palette.Sun.WithAlpha(0.7f) },
        .. Stars,
        new Piece("cat", Pictures.Cat, new(5, 150)),
        new Piece("ribbon", Pictures.Ribbon, new(0, -8)),
        new Piece("paws", Pictures.Paws, new(0, 76)),
    ]);

    private static Piece Star(int index, Vector2 position, float rotation, float size) =>
        new($"star{index}", Icons.Of(Icon.Star), position, rotation, size);

    private static SkeletonData Assemble(Piece[] pieces) => new(
        [.. pieces.Select(piece => piece.Bone)],
        [.. pieces.Select(piece => new Slot(piece.Name, piece.Name, piece.Name) { Color = piece.Tint })],
        [new Skin("default", pieces.Select(piece => new Attachment(piece.Name, piece.Name, piece.Sprite)))],
        [Entrance(Win), Swaying(Idle), Entrance(RibbonActive), Swaying(RibbonIdle)]);

    /// <summary>
    /// The ribbon has no timeline and is there from the start. The stars begin at 0.5, 0.6, 0.7 and
    /// 0.8 seconds, so the last is full size at 1.2. The cat's rise spans the same 0.4 seconds as
    /// its pop.
    /// </summary>
    private static AnimationClip Entrance(string name) => new(name,
    [
        Pop("rays", at: 0.2f),
        Pop("cat", at: 0.25f),
        Timeline.Translate("cat", new(0.25f, new(0, -130)), new(0.25f + PopSeconds, Vector2.Zero, Ease.OutBack)),
        Pop("paws", at: 0.45f),
        .. Stars.Select((star, index) => Pop(star.Name, at: 0.5f + 0.1f * index)),
    ]);

    /// <summary>
    /// Every track must end looking as it began, or the loop would jump. The rays do so by turning
    /// one RayStep, the others by returning to zero. A star tilted by 18 degrees swings 9 each way.
    /// </summary>
    private static AnimationClip Swaying(string name) => new(name,
    [
        Timeline.Rotate("rays", new(0, 0), new(IdleSeconds, -RayStep, Ease.Linear)),
        Sway("cat", degrees: 4),
        .. Stars.Select(star => Sway(star.Name, degrees: star.Rotation / 2)),
    ]);

    /// <summary>
    /// The second zero key holds the piece hidden until its turn; without it the growth would start
    /// at time 0. The rays stay at zero until 0.2 and reach full size at 0.6.
    /// </summary>
    private static Timeline Pop(string bone, float at) => Timeline.Scale(bone,
        new(0, Vector2.Zero), new(at, Vector2.Zero), new(at + PopSeconds, Vector2.One, Ease.OutBack));

    /// <summary>
    /// With IdleSeconds at 3.2 the keys fall at 0, 0.8, 2.4 and 3.2: out to one side, across to the
    /// other, and back to rest.
    /// </summary>
    private static Timeline Sway(string bone, float degrees) => Timeline.Rotate(bone,
        new(0, 0),
        new(IdleSeconds / 4, degrees, Ease.OutSine),
        new(IdleSeconds * 3 / 4, -degrees),
        new(IdleSeconds, 0, Ease.InSine));

    /// <summary>A picture on a bone of its own.</summary>
    private sealed record Piece(string Name, Sprite Sprite, Vector2 Position, float Rotation = 0, float Size = 1)
    {
        public Color Tint { get; init; } = Color.White;
        public Bone Bone => new(Name, null, Position, Rotation) { Scale = new(Size) };
    }
}
