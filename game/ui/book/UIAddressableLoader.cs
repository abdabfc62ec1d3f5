namespace Tuckaway.Game;

/// <summary>Loads what the book's pages show, and keeps it for as long as it lives.</summary>
public sealed class UIAddressableLoader : Component
{
    private readonly Dictionary<string, ContentHandle<Sprite>> dicSpriteIcon = [];
    private readonly Dictionary<int, ContentHandle<StickerInfoSO>> dicStickerInfo = [];

    /// <summary>Lets go of everything loaded so far.</summary>
    public void Initialize()
    {
        foreach (var load in dicSpriteIcon.Values.Concat<ContentHandle>(dicStickerInfo.Values))
            load.Release();
        dicSpriteIcon.Clear();
        dicStickerInfo.Clear();
    }

    /// <summary>Starts both loads of a page, so that it is ready when it is asked for.</summary>
    public void Prepare(LevelInfo infoLevel, bool isLevelDone)
    {
        PreviewLoad(infoLevel.id, isLevelDone);
        InfoLoad(infoLevel.id);
    }

    /// <param name="pageData">Receives the picture and, unless it failed to load, the sticker info.</param>
    /// <param name="failed">Runs instead when there is no picture.</param>
    public void LoadUIPageDataAsync(
        LevelInfo infoLevel, bool isLevelDone, Action<Sprite, StickerInfoSO?> pageData, Action? failed = null)
    {
        Prepare(infoLevel, isLevelDone);
        LoadPreviewSpriteAsync(
            infoLevel, isLevelDone, picture => LoadLevelIconAsync(infoLevel, info => pageData(picture, info)), failed);
    }

    /// <summary>A picture that has failed once is not tried again.</summary>
    public void LoadPreviewSpriteAsync(
        LevelInfo infoLevel, bool isLevelDone, Action<Sprite> cb, Action? failed = null) =>
        PreviewLoad(infoLevel.id, isLevelDone).Then(load =>
        {
            if (load.Result is { } picture)
            {
                cb(picture);
            }
            else if (load.IsValid)
            {
                Log.Warning($"No preview of level {infoLevel.id}: {load.Error}");
                failed?.Invoke();
            }
        });

    public void LoadLevelIconAsync(LevelInfo infoLevel, Action<StickerInfoSO?> icons) =>
        InfoLoad(infoLevel.id).Then(load =>
        {
            if (!load.IsValid)
                return;
            if (!load.Succeeded)
            {
                Log.Error("Load StickerInfoSO fail! address=" + BookContent.StickerInfoAddress(infoLevel.id));
                dicStickerInfo.Remove(infoLevel.id);
            }
            icons(load.Result);
        });

    protected override void OnDestroy() => Initialize();

    private static ContentHandle<T> Cached<TKey, T>(Dictionary<TKey, ContentHandle<T>> loads, TKey key, string address)
        where TKey : notnull
        where T : class => loads.TryGetValue(key, out var load) ? load : loads[key] = ContentSystem.Load<T>(address);

    private ContentHandle<Sprite> PreviewLoad(int id, bool isLevelDone) =>
        Cached(dicSpriteIcon, isLevelDone ? $"Done_{id}" : $"Base_{id}", BookContent.PreviewAddress(id, isLevelDone));

    private ContentHandle<StickerInfoSO> InfoLoad(int id) =>
        Cached(dicStickerInfo, id, BookContent.StickerInfoAddress(id));
}
