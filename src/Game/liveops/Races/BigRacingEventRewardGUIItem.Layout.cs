/*
 * Builds one checkpoint row in code: the chain icon at the left and three reward views in columns.
 * RacingEventInfoPanel places its column heads with the same constants and ColumnX, so a change
 * here moves heads and rewards together.
 */
namespace Graveshift.LiveOps;

public sealed partial class BigRacingEventRewardGUIItem
{
    public const float ChainX = -300;
    public const float ColumnStep = 204;

    /// <summary>
    /// Columns lie ColumnStep apart from -128: track 0 lands at -128, track 1 at 76 and track 2 at
    /// 280.
    /// </summary>
    public static float ColumnX(int track) => -128 + track * ColumnStep;

    public static BigRacingEventRewardGUIItem Build()
    {
        var row = new BigRacingEventRewardGUIItem { chainIcon = Texture.Load(LiveOpsKit.EventArt + "race/flag") };
        row.BuildAround(ChainX,
            row.freeItem = RacingEventRewardGUIItem.Build().At(ColumnX(RacingEventRewardData.FreeTrack), 0),
            row.deluxeItem = RacingEventRewardGUIItem.Build().At(ColumnX(RacingEventRewardData.DeluxeTrack), 0),
            row.premiumItem = RacingEventRewardGUIItem.Build().At(ColumnX(RacingEventRewardData.PremiumTrack), 0));
        return row;
    }
}
