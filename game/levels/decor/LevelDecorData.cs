namespace Tuckaway.Game;

/// <summary>An entry of the room catalogue.</summary>
/// <param name="setID">The number, from 1, of the room and of its sticker set.</param>
/// <param name="decorTemplate">The room's address, which is the path of its file.</param>
public sealed record LevelDecorData(int setID, string decorTemplate)
{
    public RoomPicture thumbnail { get; } = new(decorTemplate, side: 440);
    public RoomPicture completeMap { get; } = new(decorTemplate, side: 900);
}
