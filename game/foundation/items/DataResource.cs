/*
 * Describes a reward: its currency, amount, text and pictures, with CopyData overwriting one
 * reward from another.
 */
using tolvex.sdk;

namespace Tuckaway.Game;

/// <summary>A reward in a currency.</summary>
public class DataResource(RES_type type = RES_type.GOLD, int amount = 0)
{
    public string description = "";
    public DataTypeResource dataTypeResource = new(type);
    public int amount = amount;

    public Sprite? icon { get; set; }
    public Sprite? bg { get; set; }
    public short _idIcon { private get; init; }
    public short _idBg { private get; init; }

    public short GetIdIcon() => _idIcon;

    public short GetIdBg() => _idBg;

    /// <summary>
    /// CopyData reads the field instead of this method, so an override's result is not carried
    /// over.
    /// </summary>
    public virtual int GetAmount() => amount;

    /// <summary>Copies all but the pictures' ids.</summary>
    public void CopyData(DataResource from)
    {
        (description, icon, bg, amount) = (from.description, from.icon, from.bg, from.amount);
        // A new instance, because DataTypeResource is mutable and sharing it would tie both
        // rewards together.
        dataTypeResource = new DataTypeResource(from.dataTypeResource.type, from.dataTypeResource.id);
    }
}
