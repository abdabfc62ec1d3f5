namespace Tuckaway.Game;

/// <summary>
/// Everything needed to put a level on screen, in world units around the middle of its stage. It may be built on any
/// thread, and owns its pictures.
/// </summary>
public sealed class LevelArt : IDisposable
{
    // The stickers lie close together on screen and are drawn one after another: they are cheaper from a few pictures.
    private readonly SpriteSheet sheet;

    public LevelArt(Layout layout)
    {
        var stage = Task.Run(() => new StageArt(layout));
        var stickers = Studio.Map(layout.Stickers, placed => new StickerArt(placed, layout));

        Stage = stage.Result;
        NameKey = layout.NameKey;
        Phases =
        [
            .. Enumerable.Range(0, layout.PhaseCount).Select(phase => new PhaseArt(
                [.. stickers.Where((_, i) => layout.Stickers[i].Phase == phase)], layout.ViewsOf(phase))),
        ];
        sheet = SpriteSheet.Gather([.. stickers.SelectMany(PicturesOf)]);
    }

    public string NameKey { get; }
    public StageArt Stage { get; }
    public IReadOnlyList<PhaseArt> Phases { get; }
    public IEnumerable<StickerArt> Stickers => Phases.SelectMany(phase => phase.Stickers);

    public void Dispose()
    {
        Stage.Dispose();
        foreach (var sticker in Stickers)
            sticker.Dispose();
        sheet.Dispose();
    }

    private static IEnumerable<Sprite> PicturesOf(StickerArt sticker) =>
        sticker.Skeleton is { } skeleton
            ? skeleton.Skins.SelectMany(skin => skin.Attachments).Select(part => part.Sprite).Prepend(sticker.Sprite)
            : [sticker.Sprite];
}
