using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>Short ways into the living room and around it.</summary>
internal static class RoomPlay
{
    public const string LayoutKey = "Save_data_01-living-room";

    public static DecorHome Room => LevelController.Instance.currentDecor!;
    public static UIScreenDecor Hud => Room.uIScreenDecor;

    /// <summary>The stored layout from back to front, each item with what stands on it in brackets.</summary>
    public static string Saved => string.Join(' ', SavedLayout.Read(Room.Node.Name).Select(item =>
        item.itemName + (item.itemChildren is { } carried ? $"({string.Join(' ', carried)})" : "")));

    public static ItemDecor Decor(string name) => Room.allItems.Single(item => item.Node.Name == name);

    public static Vector2 PlaceOf(ItemDecor item) => item.Node.Position.XY;

    /// <summary>Where an item must be to have its foot at this offset from the middle of a support's region.</summary>
    public static Vector2 On(ItemDecor support, ItemDecor item, float x = 0, float y = 0) =>
        support.regionColliders[0].Bounds.Center.XY + new Vector2(x, y) - item.bottomPoint.XY;

    public static ItemDecor Fixed(Mount mount) => Room.FixedSupports.First(support => support.Node.Name == $"{mount}");

    extension(Driver game)
    {
        /// <summary>Opens a room for a player who owns these stickers of its set, or with none named all.</summary>
        public void EnterRoom(int setID, params string[] owned)
        {
            game.StartAt(3);
            var set = GachaManager.Instance.packageContainer[setID - 1].container;
            foreach (var sticker in set.Where(sticker => owned.Length == 0 || owned.Contains(sticker.itemName)))
                DataManager.Instance.AddItem(sticker);
            LevelController.Instance.LoadLevelDecor(DataManager.Instance.levelDecorSO.decorList[setID - 1]);
            game.Ready();
            game.Wait(0.3f);
        }

        public ItemDecor Put(string name, ItemDecor support, float x = 0, float y = 0)
        {
            game.Carry(Decor(name), On(support, Decor(name), x, y));
            return Decor(name);
        }
    }
}
