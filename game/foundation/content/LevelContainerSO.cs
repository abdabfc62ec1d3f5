namespace Tuckaway.Game;

/// <summary>The level catalogue.</summary>
/// <param name="container">The levels in the order of play.</param>
public sealed record LevelContainerSO(LevelInfo[] container)
{
    /// <summary>How many levels, from the first, never need a download.</summary>
    public const int BundledLevels = 6;

    /// <summary>
    /// Every file "levels/NN-name.level", in the order of the numbers. The number is the level's id, so a level keeps
    /// its players' progress when others come or go.
    /// </summary>
    public static LevelContainerSO FromContent() => new(
    [
        .. ContentFiles.List("levels")
            .Where(path => Path.GetExtension(path) == ".level")
            .OrderBy(IdOf)
            .Select((path, index) => new LevelInfo(
                IdOf(path), new ContentDownloadInfo(path, $"level_{IdOf(path)}", index >= BundledLevels))),
    ]);

    private static int IdOf(string path) =>
        int.TryParse(Path.GetFileNameWithoutExtension(path).Split('-')[0], out int id)
            ? id
            : throw new InvalidDataException($"The name of {path} does not begin with the level's number.");
}
