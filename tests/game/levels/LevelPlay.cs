using Tuckaway.Game;

namespace Tuckaway.Tests;

/// <summary>Small levels of mugs, and short ways to play them.</summary>
internal static class LevelPlay
{
    private static readonly string[] Colours = ["sky", "sage", "sun"];

    public static Level Current => LevelController.Instance.currentLevel!;
    public static HomeDecorBase Board => Current.CurrentHomeDecor()!;
    public static UIScreenSicker Hud => LevelController.Instance.uiGameplay!;
    public static Camera View => CamCtrl.Instance.mainCamera;
    public static string PageCounter => Hud.currentPanel!.textProgress.Text;

    /// <summary>The names of the places that show a hint.</summary>
    public static string Hinted => string.Join(' ', Current.Node.GetAllBelow<Placement>()
        .Where(place => place.hintObject is { IsRunning: true }).Select(place => place.Node.Name));

    /// <summary>Boards of that many mugs each, named from 1 and none of them twins.</summary>
    public static string Mugs(params int[] boards)
    {
        int next = 0;
        return string.Join("phase\n",
            boards.Select(count => string.Concat(Enumerable.Range(0, count).Select(_ => Mug(next++)))));

        static string Mug(int i) => $"put mug {1 + i % 5 * 2},{1 + i / 5 * 2} rose>{Colours[i % Colours.Length]}\n";
    }

    public static Item Sticker(int name) =>
        Current.Node.GetAllBelow<Item>().Single(item => item.Node.Name == $"{name}");

    public static Vector2 SlotOf(int name) => Sticker(name).uIStickerItem!.Widget.ScreenPosition;

    public static Vector2 PlaceOf(int name) =>
        View.WorldToScreen(Sticker(name).home.GetParentPlacement($"{name}")!.Node.Position).XY;

    /// <summary>Starts the game with these lines as every level, and waits until a sticker can be dragged.</summary>
    public static void Open(this Driver game, string stickers)
    {
        var file = new ContentText("mugs.level", $"level mugs\nfloor sand 0:10 0:10\n{stickers}");
        ContentSystem.RegisterLoader(LevelAsset.Kind, _ => new LevelAsset("mugs", new LevelArt(Layout.Read(file))));
        game.AwaitSticker();
    }

    public static void GiveHints(int count) =>
        DataManager.Instance.ModifyItemData(DataManager.Instance.Booster with { quantity = count });
}
