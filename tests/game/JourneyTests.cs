/*
 * Plays the whole game as a new player would, through the pointer. For each level it enters,
 * places stickers until none is offered, and wins. It then checks progress and gold, and visits
 * and furnishes the rooms in the decoration list. Before a sticker is placed, its target is
 * checked to be visible to a player.
 */
using Tuckaway.Game;

namespace Tuckaway.Tests;

public class JourneyTests
{
    [Fact]
    public void A_fresh_player_wins_every_level_by_pointer_and_furnishes_every_room_that_opens() => Sandbox.Play(game =>
    {
        int levels = ContentFiles.List("levels").Count;

        for (int index = 0; index < levels; index++)
        {
            game.EnterLevel();
            // The check runs before game.Place, while the sticker still waits. AwaitSticker gives
            // null when the level has no more, which ends the loop.
            for (; game.AwaitSticker() is { } sticker; game.Place(1))
                AssertPlaceIsInTheClear(sticker);
            game.Win();
        }

        Assert.All(Enumerable.Range(0, levels), index => Assert.True(DataManager.Instance.IsDoneMap(index)));
        // 50 to begin with and 50 for each level won, so three levels would give 200.
        Assert.Equal(50 + 50 * levels, DataManager.Gold);
        foreach (var room in DataManager.Instance.levelDecorSO.decorList)
        {
            game.VisitRoom(room.setID);
            game.Furnish();
            Assert.NotEmpty(RoomPlay.Room.itemPlaced);
            game.LeaveRoom();
        }
    });

    // A sticker is accepted under the tray or a button too, so winning does not prove that its place could be seen.
    private static void AssertPlaceIsInTheClear(Item sticker)
    {
        // The two HUD points supply just the heights; the area is widened to the full screen.
        var (hud, place) = (LevelPlay.Hud, Driver.PointOfPlace(sticker));
        var betweenTrayAndHeader = Rect.Between(
            hud.minPoint.ScreenPosition with { X = 0 }, hud.maxPoint.ScreenPosition with { X = Screen.Width });

        Assert.True(
            betweenTrayAndHeader.Contains(place) && !hud.btnHint.Widget.ScreenRect.Contains(place),
            $"levels/{LevelPlay.Current.Node.Name}.level: the place of sticker {sticker.Node.Name}, counting its put "
            + $"lines, is out of reach, at {place}");
    }
}
