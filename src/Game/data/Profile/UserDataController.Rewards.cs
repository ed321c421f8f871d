/*
 * Grants rewards and chests to the player. ApplyReward hands each part of a reward to the
 * currency, controller or level that takes it. Chests go through ApplyChest, which grants the
 * contents before any panel opens, or through ApplyChests, which may queue them in chestsToApply
 * for later. Cards and pocket items go to currentGame, so that must be set first, while workers
 * and time skips need a running level.
 */
namespace Graveshift.Data;

public sealed partial class UserDataController
{
    public void ApplyRewards(IEnumerable<RewardData> rewards, string source)
    {
        foreach (var reward in rewards)
            ApplyReward(reward, source);
    }

    /// <summary>
    /// The parts are independent, so one reward may give several things at once. Amounts of 0 or
    /// less are skipped, which means that a reward cannot take anything away.
    /// </summary>
    public void ApplyReward(RewardData reward, string source)
    {
        if (reward.softCoins > 0)
            SoftCoins.Val += reward.softCoins;
        if (reward.hardCoins > 0)
            ChangeHardCoins(reward.hardCoins, source);
        if (reward.evoCoins > 0)
            EvoCoins.Val += reward.evoCoins;
        if (reward.timeSkipInstantSec > 0)
            SkipTime(reward.timeSkipInstantSec);
        if (reward.addWorker)
            GiveWorker(reward.workerLvlDeltaToCurrent);
        if (!string.IsNullOrEmpty(reward.cardId))
            currentGame.cardsController.AddCards(reward.cardId, reward.cardsCount);
        // Opens without a panel and passes no callback, so a list of rewards is granted in one go.
        if (reward.chestData is not null)
            ApplyChest(reward.chestData, showGUI: false, saveGiftedCards: true);
        if (reward is { shopItemIdToPocket: > 0, shopItemsToPocketCount: > 0 })
            currentGame.shopItemsPocketController.AddShopItems(reward.shopItemIdToPocket, reward.shopItemsToPocketCount);
        if (reward.hardCoinsForPiggyBox > 0)
            battlePassController.AddPiggyBoxGems(reward.hardCoinsForPiggyBox);
        if (reward.battlePassExp > 0)
            battlePassController.AddBPPoints(reward.battlePassExp);
        if (reward.zombieCoins > 0)
            AddZombieCoins(reward.zombieCoins);
        if (reward.kamikazesCount > 0)
            GiveKamikazes(reward.kamikazesCount);
    }

    /// <summary>The callback runs when the player is done with the chest, or at once when there is nothing to show.</summary>
    public void ApplyChest(LevelChestsData? chest, bool showGUI, bool saveGiftedCards, Action? callbackOnFinish = null)
    {
        // A null chest is logged and grants nothing, but the callback below still runs, so a
        // waiting caller is not left hanging.
        if (chest is null)
            Log.Error("ApplyChest Cant apply null chest!");
        else
            GrantContents(chest, saveGiftedCards);

        // The contents are already granted here; the panel only shows them and takes over the
        // callback.
        if (showGUI && chest is not null)
            DependencyInjector.Resolve<GUIManager>().Show<OpenChestPanel>().SetupParameters(chest, callbackOnFinish);
        else
            Utils.SafeCall(callbackOnFinish);
    }

    /// <summary>Several chests that are to be shown are queued instead, and the callback is not called.</summary>
    public void ApplyChests(List<LevelChestsData>? chests, bool showGUI, bool saveGiftedCards, Action? callbackOnFinish = null)
    {
        if (chests is null)
        {
            Log.Error("ApplyChests chestsData== null!");
            Utils.SafeCall(callbackOnFinish);
        }
        else if (chests.Count == 1)
        {
            ApplyChest(chests[0], showGUI, saveGiftedCards, callbackOnFinish);
        }
        else if (showGUI)
        {
            // Queued chests grant nothing yet; their contents come when they are applied.
            chests.ForEach(QueueChest);
        }
        else
        {
            chests.ForEach(chest => ApplyChest(chest, showGUI: false, saveGiftedCards));
            // Called once after all chests, which is why the single calls above get no callback.
            Utils.SafeCall(callbackOnFinish);
        }
    }

    /// <summary>
    /// Null for any other look, in which case GrantContents reports no opening to the battle pass.
    /// </summary>
    private static BPAction? OpeningAction(LevelChestVisualType look) => look switch
    {
        LevelChestVisualType.Wooden => BPAction.OpenWoodenChest,
        LevelChestVisualType.Forged => BPAction.OpenForgedChest,
        LevelChestVisualType.King => BPAction.OpenRoyalChest,
        LevelChestVisualType.Mythic => BPAction.OpenMythicalChest,
        _ => null,
    };

    private static void SkipTime(int seconds)
    {
        // Without a running level there is nothing to move forward, and the skip is dropped
        // silently.
        if (GameController.instance is not { } level)
            return;

        level.MakeMoneyProgressForSeconds(seconds, false, 0);
        level.MakeWorkersProgressForSeconds(seconds);
        level.MakeFreeChestProgressForSeconds(seconds);
    }

    private static void GiveWorker(int levelDelta)
    {
        if (GameController.instance is not { } level)
            return;

        // Both a free place for a barrel and a spawner on the map are needed; otherwise the worker
        // is logged and not given.
        if (!level.CanProduceWorkerBarrel(false) || level.mapHelper.GetSpawner()?.mainBehaviour is not SpawnerBuildingBehaviour spawner)
        {
            Log.Error("cant produce worker!");
            return;
        }

        spawner.SpawnBarrelWithWorker(
            level.GetInternalWorkerLvlLimited(levelDelta), spawner.GetRandomWorkerSubtype(),
            surpriseBox: false, onlyAfterAds: false, instantSpawn: false, instantOpenDisabled: true);
    }

    private static void GiveKamikazes(int count)
    {
        // During a siege the whole count goes to the siege, and none of it reaches the main map.
        if (States.current is SiegeState)
        {
            SiegeGameController.instance?.SpawnKamikazes(count);
            return;
        }

        // Away from the siege the portal buries them, as it does its own, for the player to pull up and send off.
        var buried = 0;
        // Event levels are ruled out, so there, as without a level or a spawner, buried stays 0
        // and the whole count is reported below.
        if (GameController.instance is { IsEvent: false } level &&
            level.mapHelper.GetSpawner()?.mainBehaviour is SpawnerBuildingBehaviour spawner)
        {
            // Stops at the first refusal. With a count of 5 and room for 3, three are buried and
            // the warning names 2 of 5; those are not kept for later.
            while (buried < count && spawner.ProduceKamikaze())
                buried++;
        }

        if (buried < count)
            Log.Warning($"{count - buried} of {count} kamikazes found no room on the main map.");
    }

    private void QueueChest(LevelChestsData chest)
    {
        // Counted before the chest is added: in an empty queue it gets BuiltChestId itself, and
        // the next one gets BuiltChestId plus 1.
        chest.id = LevelChestsData.BuiltChestId + chestsToApply.Count;
        chestsToApply.Add(chest);
    }

    private void GrantContents(LevelChestsData chest, bool saveGiftedCards)
    {
        foreach (var (cardId, count) in chest.cards)
            currentGame.cardsController.AddCards(cardId, count);
        // A fixed amount of at least 1 wins over the range. The result is stored on the chest, so
        // that a random amount can still be read after it was granted.
        chest.AppliedElixir = chest.Elixir >= 1 ? chest.Elixir : Rng.Range(chest.ElixirRangeMin, chest.ElixirRangeMax);
        EvoCoins.Val += chest.AppliedElixir;
        AddZombieCoins(chest.HiddenZombieCoins);

        if (saveGiftedCards)
            RememberGiftedCards(chest);

        if (OpeningAction(chest.VisualType) is { } action)
            battlePassController.RiseBPEvent(action, 1);
    }

    private void RememberGiftedCards(LevelChestsData chest)
    {
        // Groups the card ids by rarity, because they are saved one rarity at a time.
        foreach (var idsOfRarity in chest.cards.GroupBy(dbManager.RarityOf, pair => pair.Key))
        {
            // Epic cards are granted like the others but not remembered as gifted.
            if (idsOfRarity.Key != CardRarity.Epic)
                dbManager.SaveNewGiftedCards(idsOfRarity, idsOfRarity.Key, chest.DatasetId);
        }
    }
}
