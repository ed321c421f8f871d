/*
 * Switches the VIP track on and pays for what the player has already passed without it.
 * SetVIPActive sets the flag, and CatchUpRewards turns the totals of CalculateVIPRewards into
 * grants. The calculation itself changes nothing, so it can also be used to show the totals before
 * VIP is active.
 */
namespace Graveshift.LiveOps;

public sealed partial class BattlePassController
{
    public event Action<bool>? onVIPStatusChanged;

    public bool IsBPVIPActive() => battlePassData.isVIPActive;

    public int GetVIPExpBonus(int points) => (int)(bpSettings.VIPExpBonusPart * points);

    /// <summary>Opens the VIP track and pays, once, what it would have given so far.</summary>
    public void SetVIPActive()
    {
        // Read before the flag is set; otherwise a repeated call could not be told from the first
        // and would pay again. The event is raised either way.
        var wasActive = IsBPVIPActive();
        battlePassData.isVIPActive = true;
        Utils.SafeCall(onVIPStatusChanged, true);
        if (wasActive || CatchUpRewards() is not { Count: > 0 } rewards)
            return;

        User.ApplyRewards(rewards, RewardSource);
        guiManager.Show<OpenChestPanel>().SetupParameters(rewards, null);
    }

    public void CalculateVIPRewards(
        out int commonCards, out int uncommonCards, out int rareCards, out int legendaryCards, out int runes, out int exp, out int gems)
    {
        var cards = new Dictionary<CardRarity, int>();
        runes = gems = 0;
        foreach (var row in Enumerable.Range(1, claimedLevel).SelectMany(GetRewardsForLevel).Where(IsPassed))
        {
            // Asks for the potential lock, not IsLocked, which is false once VIP is active. Rows
            // of the free track were claimable without VIP, so only their rune bonus is owed: a
            // row of 10 runes with a bonus of 5 adds 5 here, and 15 if it is on the VIP track.
            if (!IsRewardLockedPotentially(row.lvl, row.checkPoint))
                runes += row.IsRunesReward ? row.runesVIPBonus : 0;
            else if (row.IsCardsReward)
                cards[row.cardsRarity] = cards.GetValueOrDefault(row.cardsRarity) + row.cardsCount;
            else if (row.IsRunesReward)
                runes += row.runes + row.runesVIPBonus;
            else
                gems += row.gems;
        }

        commonCards = cards.GetValueOrDefault(CardRarity.Common);
        uncommonCards = cards.GetValueOrDefault(CardRarity.Uncommon);
        rareCards = cards.GetValueOrDefault(CardRarity.Rare);
        legendaryCards = cards.GetValueOrDefault(CardRarity.Legendary);
        // Only base quests are counted, not dailies.
        exp = baseQuests.Sum(MissedExpBonus);
    }

    /// <summary>
    /// Covers claimed checkpoints only, as later claims include the bonus through GetExpReward.
    /// Three checkpoints of 25 at a bonus part of 0.5 give 37, rounded down once on the sum.
    /// </summary>
    private int MissedExpBonus(BPQuest quest) => GetQuestProgress(quest) is { } done
        ? GetVIPExpBonus(quest.GetClaimedCheckPointsCount(done.claimedProgress) * quest.expReward)
        : 0;

    // A row that is reached but lies ahead of the claimed checkpoint is left to the normal claim, or it would pay twice.
    private bool IsPassed(BPReward row) =>
        row.lvl < claimedLevel || (row.checkPoint <= claimedCheckPoint && bpPoints >= GetBPPointsForCheckpoint(row.checkPoint));

    private List<RewardData> CatchUpRewards()
    {
        CalculateVIPRewards(out var common, out var uncommon, out var rare, out var legendary, out var runes, out var exp, out var gems);
        List<RewardData> rewards = [];
        // Zero totals add no entry, so an empty list tells SetVIPActive to grant nothing and show
        // no panel.
        if (gems > 0)
            rewards.Add(new() { hardCoins = gems });
        if (runes > 0)
            rewards.Add(new() { evoCoins = runes });
        if (exp > 0)
            rewards.Add(new() { battlePassExp = exp });
        AddCards(legendary, different: 1, CardRarity.Legendary);
        AddCards(rare, different: 1, CardRarity.Rare);
        AddCards(uncommon, different: 2, CardRarity.Uncommon);
        AddCards(common, different: 2, CardRarity.Common);
        return rewards;

        void AddCards(int count, int different, CardRarity rarity)
        {
            if (count <= 0)
                return;

            foreach (var (cardId, share) in db.GetRandomCards(count, different, rarity, ""))
                rewards.Add(new() { cardId = cardId, cardsCount = share });
        }
    }
}
