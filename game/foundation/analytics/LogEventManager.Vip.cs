/*
 * Records the showing, clicking, buying and rating of VIP content, each method filling only the
 * fields its event has. All go through Write, so EnableLog at 0 stops them before a record is
 * made.
 */
namespace Tuckaway.Game;

public sealed partial class LogEventManager
{
    public void LogShowVip(string? position, string? mapName) =>
        Write(ELogEventName.vip_show, new() { position = position, map_name = mapName });

    public void LogClickVip(string? position, string? mapName) =>
        Write(ELogEventName.vip_click, new() { position = position, map_name = mapName });

    public void LogPurchaseVip(string? position, string? mapName, int price) =>
        Write(ELogEventName.vip_purchase, new() { position = position, map_name = mapName, price_vip = price });

    /// <summary>
    /// The only VIP event with an item id; it has no position, which therefore stays out of the
    /// record.
    /// </summary>
    public void LogPurchaseItemVip(string? mapName, string? idItem, int price) =>
        Write(ELogEventName.vip_purchase_item, new() { item_id = idItem, map_name = mapName, price_vip = price });

    public void LogVipRatingShow(string? position, string? mapName) =>
        Write(ELogEventName.vip_rating_show, new() { position = position, map_name = mapName });

    public void LogVipRatingClick(string? position, string? mapName, int rating) =>
        Write(ELogEventName.vip_rating_click, new() { position = position, map_name = mapName, rating = rating });
}
