/*
 * Builds a buff row with one icon for each supported target, all stacked in the same place;
 * UpdateControls later leaves the matching one visible. A new target needs an entry here and a
 * case in FormatValue.
 */
namespace Graveshift.Ui;

public sealed partial class BuffInfoGUIItem
{
    public static BuffInfoGUIItem Build()
    {
        var row = new BuffInfoGUIItem
        {
            buffText = Kit.Ink(630, 84, 36).Wrapped().Aligned(TextAlign.Left).At(56, 0),
            buffDictionary =
            [
                Entry(BuffTarget.AllMinesAndForgeIncome, "income"),
                Entry(BuffTarget.Graves_Coins_Income, "graves"),
                Entry(BuffTarget.Delivery_Profit, "delivery"),
                Entry(BuffTarget.CritDamageChance, "crit"),
                Entry(BuffTarget.MinesAndForge_Produce_Time, "speed"),
                Entry(BuffTarget.WorkersLimit, "limit"),
                Entry(BuffTarget.WorkersBuyLevel, "level"),
                Entry(BuffTarget.WorkersCost, "discount"),
                Entry(BuffTarget.WorkersSpawnTime, "spawn_time"),
                Entry(BuffTarget.WorkersCostCommon, "price"),
            ],
        };
        Kit.Well(Theme.ContentWidth, 100, [row, row.buffText, .. row.buffDictionary.Select(entry => entry.icon)]);
        return row;
    }

    /// <summary>
    /// The short name yields both the locale key and the icon path: graves gives
    /// checkpoint_buff_graves and GUI/Buffs/graves.
    /// </summary>
    private static BuffInfo Entry(BuffTarget target, string name) =>
        new(target, $"checkpoint_buff_{name}", Kit.Icon($"GUI/Buffs/{name}", 84).At(Anchor.Left, 66, 0));
}
