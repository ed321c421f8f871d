/*
 * Holds one attribution token per event and picks the token for a milestone by level or by number
 * of videos watched. The fields can be replaced, and the lookups read them at the time of the
 * call, so a replaced token takes effect at once. A null from a lookup means that the number is no
 * milestone and there is nothing to send.
 */
namespace Graveshift.App;

/// <summary>The token by which the attribution service knows each event; the local stand-in takes these readable ones.</summary>
public sealed class AttributionTokensConfig
{
    public string NewLevelEventToken = "new_level";
    public string LevelFinishEventToken = "level_finish";
    public string RewardedVideoEventToken = "rewarded_video";
    public string TimerEventToken = "timer";
    public string TutorialStepEventToken = "tutorial_step";
    public string GetHardEventToken = "get_hard";
    public string SpendHardEventToken = "spend_hard";
    public string OfferEventToken = "offer";
    public string EVErrorEventToken = "video_error";
    public string EventEndToken = "event_end";
    public string EventProgressEventToken = "event_progress";
    public string RateUsEventToken = "rate_us";
    public string NewSiegeCityEventToken = "new_city";
    public string ConquerSiegeCityEventToken = "conquer_city";
    public string RV10D0_EventToken = "videos_10_day_0";
    public string RV20D0_EventToken = "videos_20_day_0";
    public string RV5_EventToken = "videos_5";
    public string RV10_EventToken = "videos_10";
    public string RV15_EventToken = "videos_15";
    public string RV20_EventToken = "videos_20";
    public string RV25_EventToken = "videos_25";
    public string RV50_EventToken = "videos_50";
    public string Lvl_2_EventToken = "level_2";
    public string Lvl_4_EventToken = "level_4";
    public string Lvl_6_EventToken = "level_6";
    public string Lvl_8_EventToken = "level_8";
    public string Lvl_10_EventToken = "level_10";
    public string Lvl_14_EventToken = "level_14";
    public string Lvl_18_EventToken = "level_18";
    public string Lvl_20_EventToken = "level_20";
    public string Lvl_25_EventToken = "level_25";
    public string Lvl_30_EventToken = "level_30";
    public string Lvl_35_EventToken = "level_35";
    public string Lvl_40_EventToken = "level_40";
    public string Lvl_50_EventToken = "level_50";

    /// <summary>
    /// Matches exact levels, not ranges: 10 gives the level 10 token, while 11 gives null rather
    /// than the nearest lower one. A new milestone needs both a field and a case here.
    /// </summary>
    public string? ForLevel(int level) => level switch
    {
        2 => Lvl_2_EventToken,
        4 => Lvl_4_EventToken,
        6 => Lvl_6_EventToken,
        8 => Lvl_8_EventToken,
        10 => Lvl_10_EventToken,
        14 => Lvl_14_EventToken,
        18 => Lvl_18_EventToken,
        20 => Lvl_20_EventToken,
        25 => Lvl_25_EventToken,
        30 => Lvl_30_EventToken,
        35 => Lvl_35_EventToken,
        40 => Lvl_40_EventToken,
        50 => Lvl_50_EventToken,
        _ => null,
    };

    /// <summary>
    /// Expects the running total just after a video was counted. As that total grows by one, each
    /// milestone is met once: the fifth video gives a token, the sixth gives null.
    /// </summary>
    public string? ForVideos(int count) => count switch
    {
        5 => RV5_EventToken,
        10 => RV10_EventToken,
        15 => RV15_EventToken,
        20 => RV20_EventToken,
        25 => RV25_EventToken,
        50 => RV50_EventToken,
        _ => null,
    };

    /// <summary>
    /// A separate series from ForVideos, so one count can match both: 10 and 20 have a token in
    /// each, while 5 has none here.
    /// </summary>
    public string? ForFirstDayVideos(int count) => count switch
    {
        10 => RV10D0_EventToken,
        20 => RV20D0_EventToken,
        _ => null,
    };
}
