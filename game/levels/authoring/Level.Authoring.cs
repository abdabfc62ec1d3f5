namespace Tuckaway.Game;

// Checks for whoever puts a level together by hand. They report to the log.
public partial class Level
{
    private const int MapIdsPerBoard = 1000;

    /// <summary>A number for each sticker that is unique in the level; see <see cref="GetAllItemMap"/>.</summary>
    public List<string> idItemMaps { get; } = [];

    /// <summary>A counter for each entry of <see cref="idItemMaps"/>.</summary>
    public int[] countMoveItems { get; private set; } = [];

    /// <summary>Warns of places of one name on the first board, and when it has not one place a sticker.</summary>
    public void CheckVarPlacment()
    {
        if (Node.GetBelow<HomeDecorBase>() is not { } board)
            return;

        HashSet<string> seen = [];
        foreach (var place in board.placements.Where(place => !seen.Add(place.Node.Name)))
            Log.Warning($"Duplicate name found: {place.Node.Name}    ==== Level {Node.Name}");
        if (board.items.Count != board.placements.Count)
            Log.Warning($"AaaaaaaaaaaaaaaaaaaaaassssssssssssaaaaaaaaaaAAAAAAAAA. lEVEL {Node.Name}");
    }

    /// <summary>Names every picture in the level that is no sticker.</summary>
    public void CheckVarSprite()
    {
        foreach (var renderer in Node.GetAllBelow<SpriteRenderer>(includeInactive: true))
        {
            if (renderer.Sprite is not null && renderer.Node.Get<Item>() is null)
                Log.Error($"Var:  '{renderer.Node.Name}'");
        }
    }

    /// <summary>Numbers the stickers by their names: from 1000 on the first board, from 2000 on the next.</summary>
    public void GetAllItemMap()
    {
        idItemMaps.Clear();
        foreach (var (index, board) in Boards.Index())
        {
            foreach (var item in board.items)
            {
                if (int.TryParse(item.Node.Name, out int number))
                    idItemMaps.Add($"{(index + 1) * MapIdsPerBoard + number}");
                else
                    Log.Warning($"The name of sticker '{item.Node.Name}' is no number");
            }
        }

        countMoveItems = new int[idItemMaps.Count];
    }
}
