/*
 * Turns one buff into an icon and a line such as a value followed by its lower-case description.
 * SetupItem stores the buff and injects the dependencies, then UpdateControls picks the entry by
 * target and FormatValue writes the number, in some cases adjusted by other buffs the player
 * holds.
 */
namespace Graveshift.Ui;

/// <summary>One buff of a checkpoint, as an icon and a line of text.</summary>
public sealed partial class BuffInfoGUIItem : ListableGUIItem<BuffMeta>
{
    [Dependency] private GDManager gdManager;

    private List<BuffInfo> buffDictionary = [];
    private Label buffText;

    public override void SetupItem(BuffMeta dataItem)
    {
        base.SetupItem(dataItem);
        // Must precede UpdateControls, because FormatValue reaches the player's buffs through
        // gdManager.
        this.MakeDependenciesInjected();
        UpdateControls();
    }

    private void UpdateControls()
    {
        var info = buffDictionary.Find(entry => entry.target == dataItem.buffTarget);
        // Without a matching entry info is null, so this hides every icon and the text is cleared
        // below.
        buffDictionary.ForEach(entry => entry.icon.SetActive(entry == info));
        if (info == null)
        {
            Log.Error($"Cant find buff info item for target = {dataItem.buffTarget}");
            buffText.Text = "";
            return;
        }

        buffText.Text = $"{FormatValue(dataItem)} {Locale.Text(info.headerLocale).ToLowerLocalized()}";
    }

    private string FormatValue(BuffMeta buff)
    {
        var buffs = gdManager.userDataController.currentGame.buffsController;
        switch (buff.buffTarget)
        {
            // The multiplier is first passed through the player's own buffs for checkpoint income,
            // so the text shows the combined effect.
            case BuffTarget.AllMinesAndForgeIncome:
                return $"{buffs.ModifyLong(buff.multiplier, BuffTarget.AllMinesAndForgeIncomeFromCheckpoint)}x";
            case BuffTarget.Graves_Coins_Income or BuffTarget.Delivery_Profit or BuffTarget.CritDamageChance:
                return $"+{buff.addPercents}%";
            // The sign is dropped, so a change of -20 percent in produce time reads as +20%.
            case BuffTarget.MinesAndForge_Produce_Time:
                return $"+{Math.Abs(buff.addPercents)}%";
            case BuffTarget.WorkersLimit or BuffTarget.WorkersBuyLevel:
                return $"+{buff.addUnits}";
            // Dividers combine by multiplication: 2 on the gate and 3 from the collected discounts
            // show as x6.
            case BuffTarget.WorkersCost:
                return $"x{buff.divider * buffs.CollectBuffs(BuffTarget.WorkersCostCheckpointDiscount).divider}";
            case BuffTarget.WorkersSpawnTime:
                return buffs.ModifyLong(buff.addUnits, BuffTarget.WorkersSpawnTimeAfterCheckpoint).ToSignedMinsAndSecs();
            case BuffTarget.WorkersCostCommon:
                return $"x{buff.divider}";
            default:
                Log.Error($"Cant process buff {buff.id} fot target: {buff.buffTarget}");
                return "";
        }
    }

    /// <summary>The icon and the words for one kind of buff.</summary>
    private sealed record BuffInfo(BuffTarget target, string headerLocale, Image icon);
}
