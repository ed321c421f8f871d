namespace Graveshift.Workshop;

/// <summary>The prizes along the track of an event or a race. All of them go to the main game.</summary>
public static class TrackPrizes
{
    private const int StepsPerChest = 5;

    /// <summary>By grade of track: the chest on every fifth step, and the one at the end of a short and of a long track.</summary>
    private static readonly (string Along, string Short, string Long)[] Chests =
    [
        (MainStore.WoodenChest, MainStore.RareChest, MainStore.GoldenChest),
        (MainStore.RareChest, MainStore.GoldenChest, MainStore.RoyalChest),
        (MainStore.GoldenChest, MainStore.RoyalChest, MainStore.MythicChest),
    ];

    /// <summary>Gives a row one kind of goods. Neighbouring tracks are out of step, so that a row never shows one thing twice.</summary>
    /// <param name="row">The row to fill.</param>
    /// <param name="step">From 1; later steps pay more.</param>
    /// <param name="steps">The track's length.</param>
    /// <param name="grade">0 for the free track.</param>
    public static TRow Fill<TRow>(TRow row, int step, int steps, int grade)
        where TRow : BaseEventRewardData
    {
        var size = (2 + grade) * (1 + step / StepsPerChest);
        if (step == steps)
            row.dynamicChestId = steps > 3 * StepsPerChest ? Chests[grade].Long : Chests[grade].Short;
        else if (step % StepsPerChest == 0)
            row.dynamicChestId = Chests[grade].Along;
        else
            FillWithGoods(row, (step + grade) % 4, size, isLate: 2 * step > steps);
        return row;
    }

    private static void FillWithGoods(BaseEventRewardData row, int kind, int size, bool isLate)
    {
        switch (kind)
        {
            case 1:
                row.evoCoins = 15 * size;
                break;
            case 2:
                (row.cardsRarity, row.cardsCount, row.differentCards) = (CardRarity.Common, 3 * size, 2);
                break;
            case 3:
                row.hardCoins = 5 * (size / 2);
                break;
            default:
                (row.cardsRarity, row.cardsCount, row.differentCards) =
                    isLate ? (CardRarity.Rare, size / 3, 1) : (CardRarity.Uncommon, size, 1);
                break;
        }
    }
}
