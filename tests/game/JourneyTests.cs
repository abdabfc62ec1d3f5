using Tuckaway.Game;

namespace Tuckaway.Tests;

public class JourneyTests
{
    [Fact]
    public void A_fresh_player_wins_every_level_by_pointer_and_furnishes_every_room_that_opens() => Sandbox.Play(game =>
    {
        int levels = ContentFiles.List("levels").Count;

        game.Win(levels);

        Assert.All(Enumerable.Range(0, levels), index => Assert.True(DataManager.Instance.IsDoneMap(index)));
        Assert.Equal(50 + 50 * levels, DataManager.Gold);
        foreach (var room in DataManager.Instance.levelDecorSO.decorList)
        {
            game.VisitRoom(room.setID);
            game.Furnish();
            Assert.NotEmpty(RoomPlay.Room.itemPlaced);
            game.LeaveRoom();
        }
    });
}
