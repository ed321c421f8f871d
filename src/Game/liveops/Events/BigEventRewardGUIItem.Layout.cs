/*
 * Builds a row with the free reward left and the premium one right of the centre; EventInfoPanel
 * places its column heads by the same ColumnOffset.
 */
namespace Graveshift.LiveOps;

public sealed partial class BigEventRewardGUIItem
{
    public const float ColumnOffset = 230;

    public static BigEventRewardGUIItem Build()
    {
        var row = new BigEventRewardGUIItem();
        row.BuildAround(0,
            row.freeItem = EventRewardGUIItem.Build().At(-ColumnOffset, 0),
            row.premiumItem = EventRewardGUIItem.Build().At(ColumnOffset, 0));
        return row;
    }
}
