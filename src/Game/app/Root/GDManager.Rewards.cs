/*
 * Grants chests and event rewards with the current game's buffs added, and guards gem purchases.
 * Each reward method takes base data from m_db, collects the matching buff through CollectBuffs
 * and returns or applies the increased amounts. For chests the percentage is cut to a whole
 * number, so 12.9 counts as 12.
 */
using System.Diagnostics.CodeAnalysis;

namespace Graveshift.App;

public sealed partial class GDManager
{
    /// <summary>Calls back when the gems cover the price. Deducting them is up to the callback.</summary>
    public void TrySpendGems(int gemsPrice, Action? callback, bool showNotEnoughPanel = true)
    {
        // A balance equal to the price is enough.
        if (userDataController.HardCoins.Val >= gemsPrice)
            Utils.SafeCall(callback);
        else if (showNotEnoughPanel)
            m_guiManager.Show<NotEnoughGemsPanel>();
    }

    /// <summary>A new chest with as many more cards as the player's buffs give.</summary>
    [return: NotNullIfNotNull(nameof(levelChestsData))]
    public LevelChestsData? ApplyCardsBuff(LevelChestsData? levelChestsData) => levelChestsData is null
        ? null
        : m_db.BuffChestLevelData(levelChestsData, (int)CollectBuffs(BuffTarget.CardsCountInChests).addPercents);

    /// <summary>
    /// A null from the lookup passes through as null.
    /// </summary>
    public LevelChestsData? GetChestDataForDynamicChestWithBuff(string dynamicChestId) =>
        ApplyCardsBuff(m_db.GetChestDataForDynamicChest(dynamicChestId));

    /// <summary>
    /// Pass the chest without its buff: ApplyCardsBuff runs here, and a chest already increased
    /// would get the bonus twice.
    /// </summary>
    public void ApplyChestAfterBuff(
        LevelChestsData? levelChestsData, bool showGUI, bool saveGiftedCards, Action? callbackOnFinish = null) =>
        userDataController.ApplyChest(ApplyCardsBuff(levelChestsData), showGUI, saveGiftedCards, callbackOnFinish);

    public List<EventRewardData> GetEventRewardsForDatasetWithBuff(string rewardsDatasetId)
    {
        // The buff changes each reward in place, so it is applied to clones. Otherwise repeated
        // calls would pile the bonus onto the design data.
        var rewards = m_db.GetEventRewardsForDataset(rewardsDatasetId).ConvertAll(EventRewardData.Clone);
        var buff = CollectBuffs(BuffTarget.EventsRewards);
        rewards.ForEach(reward => reward.ApplyBuff(buff));
        return rewards;
    }

    public List<RacingEventRewardData> GetRacingEventRewardsForDatasetWithBuff(string rewardsDatasetId)
    {
        // Cloned for the same reason as the event rewards above, and raised by the same
        // EventsRewards buff.
        var rewards = m_db.GetRacingEventRewardsForDataset(rewardsDatasetId).ConvertAll(RacingEventRewardData.Clone);
        var buff = CollectBuffs(BuffTarget.EventsRewards);
        rewards.ForEach(reward => reward.ApplyBuff(buff));
        return rewards;
    }

    /// <summary>
    /// Buffs belong to the current game, so the same reward can differ between the main game and an
    /// event.
    /// </summary>
    private BuffMeta CollectBuffs(BuffTarget target) => userDataController.currentGame.buffsController.CollectBuffs(target);
}
