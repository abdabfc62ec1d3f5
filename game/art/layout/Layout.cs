using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>A level or a decor room as read from its file: a stage and props in their places.</summary>
public sealed class Layout
{
    /// <summary>The tray offers stickers in groups of this many.</summary>
    internal const int GroupSize = 3;

    private const float PreviewMargin = 1.02f;

    internal Layout(Line heading, string nameKey, Stage stage, IReadOnlyList<Placed> everything)
    {
        Heading = heading;
        NameKey = nameKey;
        Stage = stage;
        Everything = everything;
        Stickers = [.. everything.Where(placed => !placed.IsFixed)];
        Bounds = Around(Stickers.Select(sticker => sticker.Bounds).Append(stage.Bounds));
    }

    /// <summary>The key of its name in the language tables.</summary>
    public string NameKey { get; }

    /// <summary>In feeding order.</summary>
    public IReadOnlyList<Placed> Stickers { get; }

    public int PhaseCount => Stickers[^1].Phase + 1;
    public Mood Mood => Stage.Mood;

    internal Line Heading { get; }
    internal bool IsRoom => Heading.Verb == "room";
    internal Stage Stage { get; }

    /// <summary>The stickers and the fixed props.</summary>
    internal IReadOnlyList<Placed> Everything { get; }

    /// <summary>The part of the page that the finished picture takes up.</summary>
    internal Rect Bounds { get; }

    /// <summary>The point of the page that is the world's origin.</summary>
    internal Vector2 Origin => Bounds.Center;

    /// <summary>Reads a level or room file, on any thread. Props that it lacks come from the shared library.</summary>
    /// <exception cref="ContentException">The file cannot be used.</exception>
    public static Layout Read(ContentText file, PropLibrary? shared = null)
    {
        var entries = file.Entries();
        return entries.Where(entry => !entry.IsProp).ToList() is [var entry]
            ? new LayoutReader(new PropLibrary(entries, shared ?? PropLibrary.Shared)).Read(entry)
            : throw new ContentException($"{file.Path}: should hold one level or one room");
    }

    /// <summary>The bare or finished picture on a clear ground, at a size in pixels. The caller owns it.</summary>
    public Sprite Preview(int width, int height, bool finished) =>
        new(Paint(width, height, canvas => Draw(canvas, finished ? Stickers : []))) { Name = NameKey };

    internal SKImage Paint(int width, int height, Action<SKCanvas> draw)
    {
        var shown = Around([Bounds, Stage.Drawing.Bounds]);
        float density = Math.Min(width / shown.Width, height / shown.Height) / PreviewMargin;
        return Drawing.Paint(new Vector2(width, height), shown.Center, density, draw);
    }

    internal void Draw(SKCanvas canvas, IEnumerable<Placed> stickers, Func<Placed, SKPaint?>? paintOf = null)
    {
        Stage.Drawing.DrawOn(canvas);
        foreach (var sticker in stickers.OrderBy(sticker => sticker.Order))
            sticker.Prop.Drawing.DrawOn(canvas, sticker.PageOrigin, paintOf?.Invoke(sticker));
    }

    internal Vector2 ToWorld(Vector2 page) => Iso.Upright(page - Origin);

    /// <summary>A phase is framed around its stickers; the last, where the level is won, shows everything.</summary>
    internal CameraViews ViewsOf(int phase)
    {
        const float breathingRoom = 1.15f;
        if (phase == PhaseCount - 1)
            return CameraViews.Showing(new Rect(-Bounds.Size / 2, Bounds.Size));

        var held = Around(Stickers.Where(sticker => sticker.Phase == phase).Select(sticker => sticker.Bounds));
        var size = held.Size * breathingRoom;
        return CameraViews.Showing(new Rect(ToWorld(held.Center) - size / 2, size));
    }

    private static Rect Around(IEnumerable<Rect> areas) =>
        areas.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
