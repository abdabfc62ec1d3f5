namespace Tuckaway.Game;

/// <summary>
/// Everything needed to put a decor room on screen, in world units around the middle of its stage. It may be built on
/// any thread, and owns its pictures.
/// </summary>
public sealed class RoomArt : IDisposable
{
    public RoomArt(Layout layout)
    {
        var stage = Task.Run(() => new StageArt(layout));
        var items = Studio.Map(layout.Stickers, placed => new DecorArt(placed, layout));

        Stage = stage.Result;
        Items = items;
        NameKey = layout.NameKey;
        Views = layout.ViewsOf(layout.PhaseCount - 1);
        Regions =
        [
            .. layout.Stage.Regions.Select(region => new SupportRegion(
                region.Mount, [.. region.Corners.Select(corner => layout.ToWorld(Iso.Project(corner)))])),
        ];
    }

    public string NameKey { get; }
    public StageArt Stage { get; }
    public CameraViews Views { get; }

    /// <summary>The floors and walls.</summary>
    public IReadOnlyList<SupportRegion> Regions { get; }

    /// <summary>The room's sticker set, in the order of <see cref="Layout.Stickers"/>.</summary>
    public IReadOnlyList<DecorArt> Items { get; }

    public void Dispose()
    {
        Stage.Dispose();
        foreach (var item in Items)
            item.Dispose();
    }
}
