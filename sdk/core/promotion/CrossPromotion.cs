/*
 * Reports impressions and clicks alike, naming the promoted game by its appid under one shared
 * campaign.
 */
namespace tolvex.sdk;

/// <summary>Tells the attribution service about the promotion of other games.</summary>
public static class CrossPromotion
{
    private const string Campaign = "cross_promo_campaign";

    /// <summary>
    /// Filled once, when the class is initialised, so a later change to AppConfig.appid would not
    /// show here.
    /// </summary>
    private static readonly Dictionary<string, string> Parameters = new() { ["af_promo_appid"] = AppConfig.appid };

    public static void ReportImpression(PromoGameOb game) =>
        CloudServices.Attribution.RecordCrossPromoImpression(game.appid, Campaign, Parameters);

    public static void ReportClick(PromoGameOb game) =>
        CloudServices.Attribution.RecordCrossPromoClick(game.appid, Campaign, Parameters);
}
