using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>
/// Plays a level's feeding order and measures, at each group's turn, each hint as the player sees it on the board's
/// wide view: on the backdrop, the stage and every sticker placed so far.
/// </summary>
public sealed class VisibilityCheck
{
    /// <summary>Pixels measured to each pixel of the 1080 × 1920 screen: one in four is plenty.</summary>
    private const float Density = 0.5f;

    private readonly Layout layout;
    private readonly IReadOnlyList<Placed[]> groups;
    private readonly Dictionary<int, BoardScreen> boards = [];

    /// <param name="plan">The groups in which the game feeds the stickers, by name; the layout's own when null.</param>
    public VisibilityCheck(Layout layout, IEnumerable<IEnumerable<string>>? plan = null)
    {
        this.layout = layout;
        var named = layout.Stickers.ToDictionary(sticker => sticker.Name);
        groups = plan is null
            ? [.. layout.Stickers.GroupBy(sticker => (sticker.Phase, sticker.Group)).Select(group => group.ToArray())]
            : [.. plan.Select(group => group.Select(name => named[name]).ToArray())];
    }

    public IReadOnlyList<HintSight> Sights()
    {
        var sights = new List<HintSight>();
        for (int index = 0; index < groups.Count; index++)
            sights.AddRange(SightsAt(index));
        return sights;
    }

    /// <summary>The screen when the group's turn comes, its hints marked with what shows of their outlines.</summary>
    public SKImage Picture(int board, int group)
    {
        int index = IndexOf(board, group);
        var screen = new BoardScreen(layout, PlayScreen.Of(layout, groups[index][0].Phase), density: 1);
        var sights = groups[index].Select(hint => Sight(index, hint)).ToArray();
        return screen.Annotated(PlacedBefore(index), groups[index], sights);
    }

    private IEnumerable<HintSight> SightsAt(int index) => groups[index].Select(hint => Sight(index, hint));

    /// <summary>The worse of two moments: the turn's first, and the one once the rest of its group is placed.</summary>
    private HintSight Sight(int index, Placed hint)
    {
        var screen = Board(hint.Phase);
        var before = PlacedBefore(index);
        var atTurn = screen.Measure(hint, before);
        var others = groups[index].Where(other => other != hint).ToList();
        var last = others.Count == 0 ? atTurn : screen.Measure(hint, [.. before, .. others]);
        int group = groups.Take(index).Count(earlier => earlier[0].Phase == hint.Phase) + 1;
        return new HintSight(
            hint, hint.Phase + 1, group,
            Math.Min(atTurn.Legible, last.Legible), Math.Min(atTurn.Uncovered, last.Uncovered),
            Math.Min(atTurn.Contrast, last.Contrast), Math.Max(atTurn.OffPlay, last.OffPlay),
            Math.Min(atTurn.Shown, last.Shown), last.Uncovered < atTurn.Uncovered ? last.Covers : atTurn.Covers);
    }

    private List<Placed> PlacedBefore(int index) => [.. groups.Take(index).SelectMany(group => group)];

    private int IndexOf(int board, int group)
    {
        var ofBoard = Enumerable.Range(0, groups.Count).Where(index => groups[index][0].Phase == board - 1).ToList();
        return group >= 1 && group <= ofBoard.Count
            ? ofBoard[group - 1]
            : throw new ContentException($"{layout.NameKey} has no group {group} on board {board}");
    }

    private BoardScreen Board(int phase)
    {
        lock (boards)
        {
            if (!boards.TryGetValue(phase, out var screen))
                boards[phase] = screen = new BoardScreen(layout, PlayScreen.Of(layout, phase), Density);
            return screen;
        }
    }
}
