/*
 * Reports hard currency, shop, offer and rewarded video events. Each method gathers its parameters
 * inside Guarded and passes them to Report along with an attribution token, or to Analyse where
 * there is none. Offer events share the last show source, and finished videos also advance a
 * counter that triggers milestone events.
 */
namespace Graveshift.App;

using Parameter = (string Name, object Value);

public sealed partial class StatManager
{
    /// <summary>
    /// 24 × 60, compared with the user's play time counter and not with a calendar date.
    /// </summary>
    private const int FirstDayMinutes = 1440;
    private const string AdPlatform = "local";
    private const string AdCurrency = "USD";

    /// <summary>
    /// Set by SendShowOfferEvent, and used by later offer events that bring no source of their own.
    /// </summary>
    private static string? lastSendedShowSource;

    public static void SendGetHardEvent(int amount, string? placement) => Guarded(null, () =>
        Report("get_hard", Tokens.GetHardEventToken, [("placement", placement ?? ""), ("value", amount), .. LevelOrEvent]));

    public static void SendSpendHardEvent(int amount, string? placement) => Guarded(null, () =>
        Report("spend_hard", Tokens.SpendHardEventToken, [("placement", placement ?? ""), ("value", amount), Time, .. LevelOrEvent]));

    public static void SendBoughtShopItem(ShopItem? shopItem)
    {
        // Checked before Guarded, because the label passed to it already reads the item's id.
        if (shopItem is null)
        {
            Log.Error("StatManager.SendBoughtShopItem shopItem == null!");
            return;
        }

        Guarded($"SendBoughtShopItem shopItem.id={shopItem.id}", () =>
            Analyse("boughtShoItem", [Time, ("shop_id", shopItem.id), .. LevelOrEvent]));
    }

    public static void SendShowOfferEvent(string offerId, string? showSource) => Guarded("StatManager SendShowOfferEvent", () =>
    {
        if (User.specialOffersController.GetIAPForSpecialOffer(offerId) is not { } product)
        {
            Log.Error("SendShowOfferEvent iap for so " + offerId + " == null!");
            return;
        }

        SendOfferEvent(product.id, showSource, OFFER_STATUS_SHOW);
        // Remembered after sending, so a show event without a source still falls back on the
        // previous one.
        lastSendedShowSource = showSource;
    });

    public static void SendOfferEvent(string sku, string? showSource, string status) => Guarded(null, () =>
    {
        LogMissingLink("SendOfferEvent instance== null!");
        // If an offer was shown from "shop" and a later event has no source, its type is "shop";
        // with nothing remembered it becomes "unknown".
        var type = string.IsNullOrEmpty(showSource) ? lastSendedShowSource : showSource;
        if (string.IsNullOrEmpty(type))
            type = "unknown";

        Report("offer", Tokens.OfferEventToken, [("sku", sku), ("type", type), ("status", status), Time, .. LevelOrEvent]);
        Log.Info($"SendOfferEvent {sku} {type} {status}");
    });

    public static void SendRewardVideoEvent(string? placement)
    {
        Guarded("SendRewardVideoEvent placement=" + placement, () =>
            Report("rv_finish", Tokens.RewardedVideoEventToken, [("placement", placement ?? ""), Time, .. LevelOrEvent]));
        // Guarded apart from the report, so that counting the video is a step of its own.
        Guarded(null, CountVideo);
    }

    public static void SendRVErrorEvent(string errorType, string errorCode) =>
        Guarded(null, () => Report("rv_error", Tokens.EVErrorEventToken, ("error_type", errorType), ("error_code", errorCode)));

    public static void SendRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo)
    {
        Guarded(null, () =>
        {
            Parameter[] impression =
            [
                ("ad_platform", AdPlatform), ("ad_source", adInfo.NetworkName), ("ad_unit_name", adUnitId),
                ("ad_format", adInfo.AdFormat), ("value", adInfo.Revenue), ("currency", AdCurrency),
            ];
            Analyse("ad_impression", impression);
            // The same values go out under a second event name.
            Analyse("ad_impression_duplicate", impression);
        });
        Guarded(null, () => Run.Service<IAttribution>()
            .TrackAdRevenue(new AdRevenue(AdPlatform, adInfo.Revenue, AdCurrency, adInfo.NetworkName, adUnitId, adInfo.Placement)));
    }

    private static void CountVideo()
    {
        // Counted before the lookups, so the tenth video is looked up as 10. Within the first day
        // it sends both rv_10d0 and rv_10, afterwards only rv_10.
        var count = ++User.rewardVideoCounter;
        if (User.playTimeMinutes < FirstDayMinutes && Tokens.ForFirstDayVideos(count) is { } firstDayMilestone)
            SendEventWithTime($"rv_{count}d0", firstDayMilestone);
        if (Tokens.ForVideos(count) is { } milestone)
            SendEventWithTime("rv_" + count, milestone);
    }
}
