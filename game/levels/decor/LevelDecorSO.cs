namespace Tuckaway.Game;

/// <summary>The catalogue of decor rooms.</summary>
public sealed record LevelDecorSO(IReadOnlyList<LevelDecorData> decorList)
{
    /// <summary>Every file "rooms/NN-name.room", in the order of the numbers.</summary>
    public static LevelDecorSO FromContent() => new(
    [
        .. ContentFiles.List("rooms")
            .Where(path => Path.GetExtension(path) == ".room")
            .Select(path => new LevelDecorData(NumberOf(path), path))
            .Where(room => room.setID > 0)
            .OrderBy(room => room.setID)
            .DistinctBy(room => room.setID),
    ]);

    private static int NumberOf(string path) =>
        int.TryParse(Path.GetFileNameWithoutExtension(path).Split('-')[0], out int number) ? number : 0;
}
