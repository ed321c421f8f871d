/*
 * Turns a reward into one picture and one short text. SetupData stores the reward, which the panel
 * later reads back to match a draw to its slot, and picks the picture by the first kind of goods
 * it finds. Show then makes that picture visible in place of the others and writes the label.
 */
namespace Graveshift.Store;

/// <summary>One slot of the wheel: the picture and the amount of its reward.</summary>
public sealed partial class SpinRewardGUIItem : Component
{
    private Label label;
    private SceneObject workerIcon, timeSkipIcon, gemIcon, zombieCoinIcon, kamikazeIcon;
    private RawImage runesIcon;

    public SpinReward reward { get; private set; }

    /// <summary>
    /// The order of the checks decides what a mixed reward shows: one with 5 hardCoins and 10
    /// evoCoins reads "+5" beside the gem. A reward that fits no case is logged, and the pictures
    /// and label stay as they were.
    /// </summary>
    public void SetupData(SpinReward reward, SpinsSettings settings)
    {
        this.reward = reward;
        var goods = reward.reward;
        if (goods.hardCoins > 0)
        {
            Show(gemIcon, $"+{goods.hardCoins}");
        }
        else if (goods.addWorker)
        {
            Show(workerIcon, WorkerLevelText(goods));
        }
        else if (goods.timeSkipInstantSec > 0)
        {
            // The countdown text rounds up, so a full hour would read one minute more.
            Show(timeSkipIcon, (goods.timeSkipInstantSec - 1).ToShortTimeLeft());
        }
        else if (goods.evoCoins > 0)
        {
            Show(runesIcon.Object, $"+{goods.evoCoins}");
            runesIcon.LoadAsync(settings.bigRunesIconPath);
        }
        else if (goods.zombieCoins > 0)
        {
            Show(zombieCoinIcon, $"+{goods.zombieCoins}");
        }
        else if (goods.kamikazesCount > 0)
        {
            Show(kamikazeIcon, $"+{goods.kamikazesCount}");
        }
        else
        {
            Log.Error("This reward item is not implemented!");
        }
    }

    /// <summary>
    /// The level depends on the running game, so without a GameController the label stays empty.
    /// </summary>
    private static string WorkerLevelText(RewardData goods) => GameController.instance is { } level
        ? LocalizationManager.GetLocaleForLevelShort(level.GetInternalWorkerLvlLimited(goods.workerLvlDeltaToCurrent)).ToUpperLocalized()
        : "";

    private void Show(SceneObject icon, string text)
    {
        var icons = new ExclusiveVisibleObjectList(workerIcon, timeSkipIcon, gemIcon, runesIcon.Object, zombieCoinIcon, kamikazeIcon);
        icons.Process(icon);
        label.Text = text;
    }
}
