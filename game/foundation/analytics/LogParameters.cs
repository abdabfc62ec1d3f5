/*
 * Carries the values an event can report, as one flat set of fields of which an event fills just
 * those it needs. Numbers start at 0 or at Unset and the other fields at null, which marks what
 * nobody filled in. The static helper turns the game's resources into the entries that the items
 * field takes.
 */
using System.ComponentModel;

namespace Tuckaway.Game;

/// <summary>The parameters of any event; see <see cref="EventLogData"/> for the format.</summary>
public sealed class LogParameters
{
    /// <summary>The default of the numbers for which 0 is worth reporting.</summary>
    public const int Unset = -1;

    public int level;
    /// <summary>
    /// The attribute only declares the default to code that asks for it, such as a serializer; the
    /// initializer is what sets it. Keep the two equal here and below, or an untouched field no
    /// longer counts as being at its default.
    /// </summary>
    [DefaultValue(Unset)] public int require_time = Unset;
    [DefaultValue(Unset)] public int bonus_time = Unset;
    [DefaultValue(Unset)] public int play_index = Unset;
    [DefaultValue(Unset)] public int play_time = Unset;
    [DefaultValue(Unset)] public int level_id = Unset;
    public string? pack_id;
    public string? play_type;
    public string? mode;
    [DefaultValue(Unset)] public int difficulty = Unset;
    public string? result;
    public string? lose_by;
    public string? item_id;
    public string? item_count_move;
    public string? item_status;
    public string? bonus_type;
    [DefaultValue(Unset)] public int bonus_amount = Unset;
    public string? resource_type;
    public string? resource_name;
    public string? resource_amount;
    public string? position;
    public string? reason;
    public string? change;
    public string? new_id;
    public string? map_name;
    [DefaultValue(Unset)] public int rating = Unset;
    public int price_vip;
    [DefaultValue(Unset)] public int is_show = Unset;
    public string? ad_format;
    public string? ad_platform;
    public string? ad_network;
    [DefaultValue(Unset)] public int is_load = Unset;
    public float duration;
    public float load_time;
    public double value;
    public PositionInfo? where;
    public string? claimBy;
    public DataResourceLog[]? items;

    /// <summary>
    /// Null and an empty array both give null, so the result is never an empty list. Otherwise each
    /// resource becomes one entry, in the same order, with its type turned into a name.
    /// </summary>
    public static DataResourceLog[]? getDataResourceLog(DataResource[]? resources) => resources is { Length: > 0 }
        ? [.. resources.Select(resource => new DataResourceLog(resource.amount, resource.dataTypeResource.ToName()))]
        : null;

    public readonly record struct PositionInfo(string name, string type);

    public readonly record struct DataResourceLog(int amount, string name);
}
