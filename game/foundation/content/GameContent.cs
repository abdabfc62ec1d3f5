using Sys.CDM;

namespace Tuckaway.Game;

/// <summary>The game's addressable content, as the files of the content folder make it up.</summary>
public static class GameContent
{
    /// <summary>The label that every level has, besides its own.</summary>
    private const string AllLevels = "levels";

    /// <summary>Needs no running engine, so that the content can be published by a tool.</summary>
    public static IEnumerable<ContentEntry> Entries() =>
    [
        new(ContentDownloadPanelSO.Address, ContentDownloadPanelSO.Address, "manifest.json")
        {
            Labels = [ContentDownloadPanelSO.Address],
            IsCloud = true,
        },
        .. LevelContainerSO.FromContent().container.Select(level => EntryOf(level.downloadInfo)),
        .. LevelDecorSO.FromContent().decorList.Select(room => EntryOf(room)),
    ];

    public static void Register()
    {
        ContentSystem.Register(Entries());
        ContentSystem.RegisterLoader(ContentDownloadPanelSO.Address, ContentDownloadPanelSO.Read);
    }

    private static ContentEntry EntryOf(ContentDownloadInfo level) =>
        new(level.key, "level", level.key) { Labels = [level.label, AllLevels], IsCloud = level.isCloudContent };

    private static ContentEntry EntryOf(LevelDecorData room) =>
        new(room.decorTemplate, RoomAsset.Kind, room.decorTemplate);
}
