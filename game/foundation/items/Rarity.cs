/*
 * Grades stickers; StickerSets.Read picks Epic for flagged entries, Common otherwise.
 */
namespace Inventory;

public enum Rarity
{
    Common,
    Epic,
}
