/*
 * Judges a layout that has already been read and yields each problem as a sentence tied to a line
 * of its source. Problems runs the checks of support and collision over everything placed, those
 * of visibility, script and turn order over the stickers, and the set rules over a room. The
 * visibility checks share one table of silhouettes. Checks that compare pairs look only at what
 * comes earlier in the layout's lists, so a pair is reported once, against the later of the two.
 */
namespace Tuckaway.Game;

/// <summary>Finds what would make a readable level or room unplayable or ugly.</summary>
internal sealed class LayoutCheck(Layout layout)
{
    private const int StickersInSet = 30;
    private const int GroupsOnPage = 6;
    private const float LeastShown = 0.4f;
    private const float LeastShownOfRug = 0.2f;
    private const float LeastClearOfScenery = 0.95f;
    /// <summary>
    /// Cores may sink into each other this far without a report.
    /// </summary>
    private const float DeepestTouch = 0.15f;

    /// <summary>
    /// Each silhouette is laid at its prop's page origin, so the cells of any two can be compared
    /// directly.
    /// </summary>
    private readonly Dictionary<Placed, Silhouette> silhouettes = layout.Everything.ToDictionary(
        placed => placed, placed => new Silhouette(placed.Prop.Drawing, placed.PageOrigin));

    public IEnumerable<string> Problems()
    {
        var ofAll = layout.Everything.SelectMany(placed => Say(placed, [.. Floating(placed), .. Collisions(placed)]));
        var ofStickers = layout.Stickers.SelectMany(sticker => Say(
            sticker, [.. Hidden(sticker), .. BehindScenery(sticker), .. Script(sticker), .. Feeding(sticker)]));
        return ofAll.Concat(ofStickers).Concat(layout.IsRoom ? SetProblems().Select(layout.Heading.Say) : []);
    }

    private static IEnumerable<string> Say(Placed placed, IEnumerable<string> problems) =>
        problems.Select(problem => placed.Line.Say($"'{placed.Label}' {problem}"));

    /// <summary>
    /// A wall prop needs all corners of its wall-side face on walls of its mount, though different
    /// corners may touch different regions. A floor prop is tested at its position alone.
    /// </summary>
    private IEnumerable<string> Floating(Placed placed)
    {
        if (placed.IsLoose || placed.Support is not null)
            yield break;

        var mount = placed.Prop.Mount;
        var body = placed.Prop.Extent.Moved(placed.Position);
        if (mount != Mount.Floor)
        {
            var corners = mount == Mount.LeftWall
                ? body.Corners(RoomAxis.X, placed.Position.X)
                : body.Corners(RoomAxis.Y, placed.Position.Y);
            var walls = layout.Stage.Regions.Where(region => region.Mount == mount);
            if (!corners.All(corner => walls.Any(wall => Touches(wall.Extent, corner))))
                yield return "is not wholly on a wall";
        }
        else if (!layout.Stage.Ledges.Any(ledge => Touches(ledge, placed.Position)))
        {
            yield return "floats: there is nothing under it";
        }

        static bool Touches(Box box, Vector3 point) => box.Grown(LayoutReader.RestTolerance).Contains(point);
    }

    private IEnumerable<string> Collisions(Placed placed)
    {
        var cores = CoresOf(placed);
        // A prop may sink into its own support, and loose props are exempt on either side.
        return layout.Everything.TakeWhile(other => other != placed)
            .Where(other => !placed.IsLoose && !other.IsLoose && placed.Support != other)
            .Where(other => CoresOf(other).Any(theirs => cores.Any(core => core.Penetration(theirs) > DeepestTouch)))
            .Select(other => $"pokes through '{other.Label}'");

        // Pieces without a core drop out here and so never collide.
        static Box[] CoresOf(Placed placed) =>
            [.. placed.Prop.Pieces.Select(piece => piece.Core?.Moved(placed.Position)).OfType<Box>()];
    }

    private IEnumerable<string> Hidden(Placed sticker)
    {
        var inFront = layout.Stickers
            .Where(other => other.Order > sticker.Order && other.Bounds.Overlaps(sticker.Bounds)).ToList();
        float shown = ShareShown(sticker, inFront);
        // A flat prop, or one that carries something in front of it, is expected to be covered, so
        // 0.3 shown passes for it and fails for others.
        bool isBackdrop = sticker.Prop.IsFlat || inFront.Exists(other => other.Support == sticker);
        // The second test leaves out covers from later turns, which can only raise the share. It
        // therefore speaks only for backdrops showing from 0.2 to under 0.4 in the end.
        if (shown < (isBackdrop ? LeastShownOfRug : LeastShown))
            yield return $"is all but hidden ({shown:P0} shows) behind {Labels(inFront)}";
        else if (!layout.IsRoom && ShareShown(sticker, inFront.FindAll(other => !IsLater(other, sticker))) < LeastShown)
            yield return "has a hint that is all but hidden when its turn comes";
    }

    /// <summary>
    /// Each fixture is measured alone: two that hide 4 % each both pass.
    /// </summary>
    private IEnumerable<string> BehindScenery(Placed sticker) => layout.Everything
        .Where(other => other.IsFixed && DepthSorter.Claim(other, sticker) > 0)
        .Where(fixture => ShareShown(sticker, [fixture]) < LeastClearOfScenery)
        .Select(fixture => $"stands behind '{fixture.Label}', which is fixed and cannot be drawn over it");

    /// <summary>
    /// A cell under several covers counts once, so 3 covered cells of 10 give 0.7. A silhouette
    /// without cells gives 0, as if wholly hidden.
    /// </summary>
    private float ShareShown(Placed sticker, List<Placed> covers) => silhouettes[sticker].Cells
        .Select(cell => covers.Exists(cover => silhouettes[cover].Covers(cell.X, cell.Y)) ? 0f : 1f)
        .DefaultIfEmpty()
        .Average();

    /// <summary>
    /// Only sounds are checked here, since ScriptOf itself throws on an unknown animation.
    /// </summary>
    private static IEnumerable<string> Script(Placed sticker) => StickerStep.ScriptOf(sticker)
        .Where(step => step.Sound is { } sound
            && ContentFiles.List("sounds").All(path => Path.GetFileNameWithoutExtension(path) != sound))
        .Select(step => $"plays the unknown sound '{step.Sound}'");

    private IEnumerable<string> Feeding(Placed sticker)
    {
        if (layout.IsRoom)
            yield break;

        foreach (var awaited in sticker.After.Append(sticker.Support).OfType<Placed>().Where(other => !other.IsFixed))
        {
            // The second test finds a cycle: the awaited sticker itself waits, directly or through
            // others, for this one.
            if (IsLater(awaited, sticker) || WaitsFor(awaited, sticker, []))
                yield return $"waits for '{awaited.Label}', which cannot be placed before it";
        }

        // Integer division puts groups 0 to 5 on one page and 6 to 11 on the next. Twins share an
        // Id and are exempt.
        var lookalikes = layout.Stickers.TakeWhile(other => other != sticker).Where(other =>
            other.Look == sticker.Look && other.Id != sticker.Id && other.Phase == sticker.Phase
            && other.Group / GroupsOnPage == sticker.Group / GroupsOnPage);
        foreach (var other in lookalikes)
            yield return $"looks like '{other.Label}' in the tray but is no twin: recolour it, or feed them together";
    }

    private IEnumerable<string> SetProblems()
    {
        // The mount rule counts the enum's values, so a new Mount would be demanded of every room.
        var set = layout.Stickers;
        (bool Holds, string Lack)[] rules =
        [
            (set.Count == StickersInSet, $"has {set.Count} stickers, not {StickersInSet}"),
            (set.DistinctBy(item => item.Look).Count() == set.Count, "has two stickers that look the same"),
            (set.Select(item => item.Prop.Mount).Distinct().Count() == Enum.GetValues<Mount>().Length,
                "needs stickers for the floor and for both walls"),
            (set.Any(item => item.Prop.Surfaces.Any()), "has no sticker with a 'top' to carry others"),
            (set.Any(item => item.IsEpic) && set.Any(item => item.IsSpecial), "needs epic and special stickers"),
            (set.Any(item => item.Prop.Rig.IsAnimated), "has no animated sticker"),
        ];
        return rules.Where(rule => !rule.Holds).Select(rule => rule.Lack);
    }

    /// <summary>
    /// Phase decides before group, and stickers of the same group are not later than each other.
    /// </summary>
    private static bool IsLater(Placed a, Placed b) => (a.Phase, a.Group).CompareTo((b.Phase, b.Group)) > 0;

    /// <summary>
    /// The set stops the walk at stickers already visited, so cyclic prerequisites cannot recurse
    /// forever; start each query with an empty one.
    /// </summary>
    private static bool WaitsFor(Placed waiter, Placed awaited, HashSet<Placed> seen) =>
        waiter == awaited || (seen.Add(waiter) && waiter.Prerequisites.Any(next => WaitsFor(next, awaited, seen)));

    private static string Labels(IEnumerable<Placed> props) => string.Join(", ", props.Select(p => $"'{p.Label}'"));
}
