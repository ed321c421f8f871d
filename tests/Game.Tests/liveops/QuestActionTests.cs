/*
 * Proves that the actions named by quests are really reported during play. Probe quests are added
 * to the tables and picked up by the pass, then a series of helpers performs the rarer actions and
 * a long dig covers the rest. A second test checks that mine quests tell the types of mine apart.
 */
namespace Graveshift.Tests;

/// <summary>No quest may ask for something that the game never reports.</summary>
public sealed class QuestActionTests : LiveOpsTest
{
    [Fact]
    public void Every_action_that_a_quest_counts_is_reported_by_play()
    {
        // One probe for each distinct action. Its first checkpoint is int.MaxValue, so it keeps
        // counting without ever being finished.
        var probes = Db.battlePassQuests.Select(quest => quest.questAction).Append(BPAction.TakeDirectGrant).Distinct()
            .Select(action => new BPQuest { id = $"probe_{action}", questAction = action, firstCounterValue = int.MaxValue }).ToList();
        Db.battlePassQuests.AddRange(probes);
        // The probes have to be in the table before this call, or the pass would not count for
        // them.
        Pass.UpdateQuests();

        SpinTheWheelForAnAd();
        SkipTime();
        OpenFreeChest();
        UpgradeRareCard();
        TakePiggyBox();
        DigUntilNextLevel();

        // A failure lists the actions that play did not report.
        Assert.Empty(probes.Where(probe => Pass.GetQuestProgress(probe) is not { progress: > 0 }).Select(probe => probe.questAction));
    }

    [Fact]
    public void Running_an_events_mine_finishes_the_quest_that_names_it_and_no_other()
    {
        LiveEvents.Enter(Game, EventDesign.MondaySilver.Id);
        // Stops at the first running mine, so that quests for the other types should still be
        // unfinished.
        PlayUntil(() => Level.mapHelper.GetActivatedMines().Count > 0);

        var running = Level.mapHelper.GetActivatedMines().Select(mine => mine.GetBuildingBehaviour()!.SubTypeId);
        var finished = Pass.baseQuests
            .Where(quest => quest.SubtypeIdStandsForMineType() && Pass.IsReadyToClaim(quest, Pass.GetQuestProgress(quest)));
        Assert.Equal(running.Order(), finished.Select(quest => quest.subtypeId));
    }

    /// <summary>
    /// With no free spins and one ad spin left, the panel offers the spin that is paid for by an
    /// ad.
    /// </summary>
    private void SpinTheWheelForAnAd()
    {
        (Spins.freeSpinsCount, Spins.adSpinsCount) = (0, 1);
        TapAndWait(nameof(LevelBottomPanel.OnRouletteButtonClick));
        Game.Tap(nameof(SpinsPanel.OnAdSpinButtonClick));
        WatchAd();
        Game.Wait(10);
        AnswerPopups();
    }

    private void SkipTime()
    {
        var skip = Item(ShopItemType.Time);
        Pocket.SetShopItems(skip.id, 1);
        OpenStore();
        TapTile(item => item == skip);
        TapAndWait(nameof(TimeSkipConfirmationPanel.OnUseButtonClick), seconds: 1);
        AnswerPopups();
    }

    private void OpenFreeChest()
    {
        FreeChests.availableFreeChests = 1;
        new Errands(Game).OpenFreeChest();
    }

    private void UpgradeRareCard()
    {
        var card = Db.GetAvailableCardsForMainGame(User.MainLevelNum).First(meta => meta.rarity == CardRarity.Rare);
        // Ten copies at level 1 and plenty of runes make sure that the card can be upgraded.
        User.currentGame.cardsController.SetCardLevelAndCount(card.id, 1, 10);
        User.EvoCoins.Val = 100_000;
        new Errands(Game).UpgradeCards();
    }

    private void TakePiggyBox()
    {
        // The box is filled to its capacity because its button and offer are needed for the
        // purchase.
        Pass.AddPiggyBoxGems(Pass.GetPiggyBoxCapacity());
        Game.Wait(2);
        Game.Tap(Stage.Find<PiggyBoxButton>()!);
        TapAndWait(nameof(PiggyBoxPanel.OnBuyButtonClick));
        AnswerPopups();
    }

    private void DigUntilNextLevel()
    {
        var level = User.MainLevelNum;
        // Raises the chance of upgrade bombs, which ordinary digging might not bring up before the
        // level ends.
        User.currentGame.buffsController.SetBuff(
            BuffMeta.one with { id = "bombs", buffTarget = BuffTarget.BombForUpgradeSpwanChance, addUnits = 100, addPercents = 100 });
        PlayUntil(() => User.MainLevelNum > level, minutes: 120);
    }
}
