/*
 * Registers three content entries per level, two previews and a sticker info, and the loaders that
 * make them. All three entries name the same level file as their source; the kind decides which
 * loader runs. A loader reads the file into a Layout, then paints a sprite or collects icons. The
 * address methods serve both registration and the page loader's requests, so the two agree.
 */
using SkiaSharp;

namespace Tuckaway.Game;

/// <summary>
/// The pictures of the book's pages, which the content system makes from the levels' files off the main thread. They
/// are never cloud content: leafing through the book needs no network.
/// </summary>
public static class BookContent
{
    private const string Folder = "Assets/_Project/LevelAssets/";
    private const string BaseKind = "base preview";
    private const string DoneKind = "done preview";
    private const string InfoKind = "sticker info";
    private const int PreviewMargin = 18;
    private const float PreviewCornerRadius = 36;

    public static string PreviewAddress(int id, bool isLevelDone) => isLevelDone
        ? $"{Folder}LevelDoneIcon/Preview_Done_{id}.png"
        : $"{Folder}LevelBaseIcon/Preview_Base_{id}.png";

    /// <summary>
    /// The address is a lookup key; the data behind it come from the level file named in the entry.
    /// </summary>
    public static string StickerInfoAddress(int id) => $"{Folder}StickerInfo/StickerInfo_{id}.asset";

    public static void Register()
    {
        var levels = LevelContainerSO.FromContent().container;
        // A source gives its path but not the level's id, so this maps the one to the other.
        // ToDictionary throws if two levels share a key.
        var ids = levels.ToDictionary(level => level.downloadInfo.key, level => level.id);
        ContentSystem.Register(levels.SelectMany(EntriesOf));
        ContentSystem.RegisterLoader(BaseKind, source => Preview(Read(source), finished: false));
        ContentSystem.RegisterLoader(DoneKind, source => Preview(Read(source), finished: true));
        ContentSystem.RegisterLoader(InfoKind, source => StickerInfo(ids[source.Path()], Read(source)));
    }

    private static IEnumerable<ContentEntry> EntriesOf(LevelInfo level) =>
    [
        new(PreviewAddress(level.id, isLevelDone: false), BaseKind, level.downloadInfo.key),
        new(PreviewAddress(level.id, isLevelDone: true), DoneKind, level.downloadInfo.key),
        new(StickerInfoAddress(level.id), InfoKind, level.downloadInfo.key),
    ];

    private static Layout Read(ContentSource source) => Layout.Read(new ContentText(source.Path(), source.Text()));

    /// <summary>The level on a rounded ground in the colours of its mood.</summary>
    private static Sprite Preview(Layout layout, bool finished)
    {
        var (width, height) = ((int)Book.PictureSize.X, (int)Book.PictureSize.Y);
        // The margin is taken off both sides: 756 - 36 = 720 wide and 584 - 36 = 548 high. The
        // room, shader and paint are disposed when the method returns, so the drawing must be done
        // by then.
        using var room = layout.Preview(width - 2 * PreviewMargin, height - 2 * PreviewMargin, finished);
        using var wash = SKShader.CreateLinearGradient(
            default, new SKPoint(0, height), [layout.Mood.Top, layout.Mood.Bottom], SKShaderTileMode.Clamp);
        using var ground = new SKPaint { Shader = wash, IsAntialias = true };
        return new Sprite(Sprite.Paint(width, height, canvas =>
        {
            canvas.DrawRoundRect(0, 0, width, height, PreviewCornerRadius, PreviewCornerRadius, ground);
            canvas.DrawImage(room.Image, PreviewMargin, PreviewMargin, SKSamplingOptions.Default);
        }));
    }

    /// <summary>
    /// Takes at most the 18 stickers that a page has slots for. Setup matches icons to slots by
    /// index, so the list order is the page order, and a shorter list leaves the last wells empty.
    /// </summary>
    private static StickerInfoSO StickerInfo(int id, Layout layout) => new(id, layout.NameKey,
        [.. Studio.Map(layout.Stickers.Take(Book.IconSlots).ToList(), placed => StickerIcon.Of(placed.Prop))]);
}
