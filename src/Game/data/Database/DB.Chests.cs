/*
 * Finds the chests that levels give, builds dynamic chests, enlarges chests by a percentage and
 * turns event track rows into rewards. A dynamic chest is built in one of two ways:
 * ChestLikeLatest copies a chest of a main level the player has reached and swaps its cards, while
 * ChestFromSource looks up a row by the player's progress and draws cards to its counts. Both read
 * the player's state through User at the time of the call, so the same id can give a different
 * chest later. Lookups that fail mostly go through NoChest, which logs and gives null, so callers
 * must handle null.
 */
using LevelSource = Graveshift.Data.DynamicChestsData.DynamicChestsLevelSource;

namespace Graveshift.Data;

public sealed partial class DB
{
    /// <summary>
    /// The limit on tries for a card other than the one being replaced; after it, the last draw
    /// stands even if it is the same card.
    /// </summary>
    private const int DrawsForAnotherCard = 3;

    private static UserDataController User => DependencyInjector.Resolve<GDManager>().userDataController;

    /// <summary>
    /// Royal has no arm of its own and takes the King look through the default. Undefined values
    /// land there too, but only they are logged.
    /// </summary>
    public static LevelChestVisualType StoreChestTypeToLevelChestVisualType(StoreChestType storeChestType)
    {
        if (!Enum.IsDefined(storeChestType))
            Log.Error($"Cant translate store chest type {storeChestType} to levelChestType");

        return storeChestType switch
        {
            StoreChestType.Free or StoreChestType.Wooden => LevelChestVisualType.Wooden,
            StoreChestType.Mythical => LevelChestVisualType.Mythic,
            StoreChestType.Legendary => LevelChestVisualType.Legendary,
            StoreChestType.Iron => LevelChestVisualType.Iron,
            StoreChestType.Forged => LevelChestVisualType.Forged,
            StoreChestType.Silver => LevelChestVisualType.Silver,
            StoreChestType.Golden => LevelChestVisualType.Golden,
            StoreChestType.Rare => LevelChestVisualType.Rare,
            _ => LevelChestVisualType.King,
        };
    }

    /// <summary>
    /// A level without chests and a level without a chest for this mine both end in the log and
    /// null.
    /// </summary>
    public LevelChestsData? GetChestDataForMine(int gameLvl, int mineType) =>
        chestsDataByLvl.GetValueOrDefault(gameLvl)?.Find(chest => IsAt(chest, LevelChestPlaceType.Mine, mineType))
        ?? NoChest($"cant find chest for lvl={gameLvl} and mineType={mineType}");

    /// <summary>
    /// Only an unknown level is logged. A known level without a chest at this checkpoint gives null
    /// quietly, and GetChestDataForFinalGate does the same.
    /// </summary>
    public LevelChestsData? GetChestDataForCheckpoint(int gameLvl, int checkpointIndex) =>
        chestsDataByLvl.TryGetValue(gameLvl, out var chests)
            ? chests.Find(chest => IsAt(chest, LevelChestPlaceType.Checkpoint, checkpointIndex))
            : NoChest($"cant find chest for lvl={gameLvl} and Checkpoint={checkpointIndex}");

    public LevelChestsData? GetChestDataForFinalGate(int gameLvl) =>
        chestsDataByLvl.TryGetValue(gameLvl, out var chests)
            ? chests.Find(chest => chest.PlaceType == LevelChestPlaceType.LevelReward)
            : NoChest($"cant find chest for lvl={gameLvl} and final gate");

    public LevelChestsData? GetChestDataById(int chestId) =>
        allChests.GetValueOrDefault(chestId) ?? NoChest($"cant find chest for chestId={chestId}");

    /// <summary>
    /// Gives the recipe alone, without drawing any contents; GetChestDataForDynamicChest is what
    /// builds the chest.
    /// </summary>
    public DynamicChestsData? GetDynamicChestById(string? dynamicChestId)
    {
        var found = dynamicChests.Find(chest => chest.id == dynamicChestId);
        if (found is null)
            Log.Error("GetDynamicChestById cant find chest for id=" + dynamicChestId);
        return found;
    }

    /// <summary>
    /// Two sources are modelled on a level's own chest and need no data table; the rest go to
    /// ChestFromSource. The chest is built anew on each call with freshly picked cards and is not
    /// entered in allChests, so a caller that shows it and then grants it must keep the same
    /// object.
    /// </summary>
    public LevelChestsData? GetChestDataForDynamicChest(string? dynamicChestId) =>
        dynamicChests.Find(chest => chest.id == dynamicChestId) switch
        {
            null => NoChest("Cant find dynamic chest for id = " + dynamicChestId),
            { levelSourceId: LevelSource.AnyMineChestInMainLevel } =>
                ChestLikeLatest(chest => chest.PlaceType == LevelChestPlaceType.Mine)
                ?? NoChest("GetChestForAnyMineInMainLevel cant find suitable chest!!!!!"),
            { levelSourceId: LevelSource.FirstMiddleGateInMainLevel } =>
                ChestLikeLatest(chest => IsAt(chest, LevelChestPlaceType.Checkpoint, 1))
                ?? NoChest("GetChestForFirstMiddleGateInMainLevel cant find suitable chest!!!!!"),
            var recipe => ChestFromSource(recipe),
        };

    /// <summary>A copy of a chest with more cards, the rarest first.</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(inputChest))]
    public LevelChestsData? BuffChestLevelData(LevelChestsData? inputChest, long percents)
    {
        if (inputChest is null)
            return null;

        Log.Info($"inputChest.id={inputChest.id}");
        foreach (var pair in inputChest.cards)
            Log.Info("x.Key=" + pair.Key);

        // Plain lists: sorting and grouping pairs of the library's own would compile a dozen methods when an offer first shows.
        List<List<KeyValuePair<string, int>>> ofRarities = [];
        // Gathers the cards by rarity, keeping the order in which each rarity first appears. A
        // group is created with its first pair, so reading ofRarity[0] never meets an empty list.
        foreach (var pair in inputChest.cards)
        {
            var rarity = RarityOf(pair);
            if (ofRarities.Find(ofRarity => RarityOf(ofRarity[0]) == rarity) is { } same)
                same.Add(pair);
            else
                ofRarities.Add([pair]);
        }

        // The rarities share out the extra cards in the order in which they come, and the chest lists the rarest first.
        var extraLeft = ShareOf(CountOf(inputChest.cards), percents);
        List<List<KeyValuePair<string, int>>> spread = [];
        foreach (var ofRarity in ofRarities)
        {
            // Each rarity rounds its share separately, and together they could exceed the share of
            // the whole chest, so each is capped by what is left. With three rarities of 3 cards
            // at 20 percent, each share is 0.6, rounded to 1, but the whole is 1.8, rounded to 2:
            // the first two rarities get one card and the third gets none.
            var extra = Math.Min(ShareOf(CountOf(ofRarity), percents), extraLeft);
            extraLeft -= extra;
            spread.Add([.. SpreadExtra(ofRarity, extra)]);
        }

        // Comparing b with a sorts downwards, which relies on the numbers of CardRarity growing
        // with rarity. Each rarity has one group, so there are no ties whose order could change.
        spread.Sort((a, b) => ((int)RarityOf(b[0])).CompareTo((int)RarityOf(a[0])));
        List<KeyValuePair<string, int>> cards = [];
        spread.ForEach(cards.AddRange);
        // WithCards clones the chest and gives it a new list, so the writes below leave the
        // caller's chest, which may be the one held in the tables, as it was.
        var chest = inputChest.WithCards(cards);
        chest.AtLeastUncommon = Raised(chest.AtLeastUncommon, percents);
        chest.AtLeastRare = Raised(chest.AtLeastRare, percents);
        chest.AtLeastLegendary = Raised(chest.AtLeastLegendary, percents);
        return chest;
    }

    /// <summary>The rewards to grant for rows of an event's or a race's track.</summary>
    public List<RewardData> CreateDefinedRewards(IEnumerable<BaseEventRewardData> rewardsToGive, int gameLvl, string? eventSettingsId) =>
        [.. rewardsToGive.SelectMany(row => RewardsOf(row, eventSettingsId))];

    /// <summary>
    /// The card must be in cardMetas; an unknown id throws here.
    /// </summary>
    internal CardRarity RarityOf(KeyValuePair<string, int> pair) => cardMetas[pair.Key].rarity;

    private static bool IsAt(LevelChestsData chest, LevelChestPlaceType place, int number) =>
        chest.PlaceType == place && chest.PlaceAdditionalID == number;

    /// <summary>
    /// Gives null as a chest so that a complaint can end a ?? chain or fill a switch arm.
    /// </summary>
    private static LevelChestsData? NoChest(string complaint)
    {
        Log.Error(complaint);
        return null;
    }

    private static int CountOf(List<KeyValuePair<string, int>> pairs)
    {
        var count = 0;
        foreach (var pair in pairs)
            count += pair.Value;
        return count;
    }

    /// <summary>
    /// Rounds down, unlike ShareOf: a guarantee of 3 raised by 50 percent is 450 / 100, which gives
    /// 4.
    /// </summary>
    private static int Raised(int count, long percents) => (int)((100 + percents) * count / 100);

    private static int ShareOf(int count, long percents) => Maths.RoundToInt(count * percents / 100f);

    /// <summary>
    /// Shares the extra in proportion to the counts, rounding each gain down, and hands the
    /// remainder to one random pair so that the sum grows by exactly the extra. With counts 3 and 1
    /// and an extra of 2, the gains are 1 and 0, and the card left over goes to either pair.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, int>> SpreadExtra(List<KeyValuePair<string, int>> pairs, int extra)
    {
        // This also covers pairs that add up to 0: their share is 0, so the division by the total
        // below is not reached.
        if (extra <= 0)
            return pairs;

        var total = pairs.Sum(pair => pair.Value);
        var gains = pairs.ConvertAll(pair => (int)(extra * ((float)pair.Value / total)));
        var rest = extra - gains.Sum();
        if (rest > 0)
            gains[Rng.Range(0, gains.Count)] += rest;
        return pairs.Zip(gains, (pair, gain) => KeyValuePair.Create(pair.Key, pair.Value + gain));
    }

    /// <summary>
    /// Turns the measure of progress into the level looked up in the data source. A level of 0 need
    /// not have a row, because GetDataByLvl then falls back to the nearer end of the table.
    /// </summary>
    private static int GetChestLevelByType(LevelSource source)
    {
        switch (source)
        {
            case LevelSource.None:
                return 0;
            case LevelSource.MainLevel:
                return User.MainLevelNum;
            case LevelSource.MinesAndGatesOpened:
                // Without a running GameController the mines count as 0 and only the gates are
                // measured.
                return (GameController.instance?.mapHelper.GetActivatedMines().Count ?? 0) + User.currentGame.unlockedGates.Val;
            case LevelSource.GatesOpened:
                return User.currentGame.unlockedGates.Val;
            // The guard lets a siege source without a siege game fall to the default, which logs
            // it and gives 0.
            case LevelSource.SiegeCity when User.siegeGame is { } siege:
                return siege.cityId;
            default:
                var reason = source == LevelSource.SiegeCity ? " siegeGame is null!" : "";
                Log.Error($"GetChestLevelByType Cant find chest lvl source for type={source}{reason}");
                return 0;
        }
    }

    /// <summary>
    /// Both failures are mistakes in the tables: a recipe that names no source, or one whose source
    /// was not loaded.
    /// </summary>
    private LevelChestsData? ChestFromSource(DynamicChestsData recipe)
    {
        if (string.IsNullOrEmpty(recipe.dataSourceId))
            return NoChest($"ChestId = {recipe.id} and dataSourceId is empty! But it should not!");
        if (!dynamicChestsDataSources.TryGetValue(recipe.dataSourceId, out var source))
            return NoChest($"Cant find dynamic chest data source for chestId = {recipe.id} and dataSourceId={recipe.dataSourceId}");

        var row = source.GetDataByLvl(GetChestLevelByType(recipe.levelSourceId));
        return new LevelChestsData
        {
            id = LevelChestsData.BuiltChestId,
            DatasetId = recipe.cardsDatasetId,
            VisualType = recipe.visualType,
            ElixirRangeMin = row.ElixirRangeMin,
            ElixirRangeMax = row.ElixirRangeMax,
            AtLeastUncommon = row.AtLeastUncommon,
            AtLeastRare = row.AtLeastRare,
            AtLeastLegendary = row.AtLeastLegendary,
            cards =
            [
                .. Draw(row.LegendaryCards, row.LegendaryCardsTypes, CardRarity.Legendary),
                .. Draw(row.RareCards, row.RareCardsTypes, CardRarity.Rare),
                .. Draw(row.UncommonCards, row.UncommonCardsTypes, CardRarity.Uncommon),
                .. Draw(row.GetCommonCards(), row.CommonCardsTypes, CardRarity.Common),
            ],
        };

        // The common count is what the total leaves after the other rarities, so it can be 0 or
        // less; such a count adds no cards and skips the draw.
        List<KeyValuePair<string, int>> Draw(int count, int different, CardRarity rarity) =>
            count > 0 ? GetRandomCards(count, different, rarity, recipe.cardsDatasetId) : [];
    }

    /// <summary>A chest like the matching one of the highest main level reached, with other cards of the same rarities.</summary>
    private LevelChestsData? ChestLikeLatest(Predicate<LevelChestsData> matches)
    {
        // Walks down from the player's main level and stops at the first level with a match, so a
        // level without such a chest, or without chests at all, is passed over. On level 7 with
        // the last mine chest on level 5, the chest of level 5 is the model.
        LevelChestsData? model = null;
        for (var level = User.MainLevelNum; level > 0 && model is null; level--)
            model = chestsDataByLvl.GetValueOrDefault(level)?.Find(matches);
        if (model is null)
            return null;

        // The pool follows the player's present level, not the model's, so a chest modelled on an
        // earlier level can hold cards opened since. Cards marked onlySpecialDelivery are kept
        // out. Each of the model's pairs is swapped independently with its count kept, so one card
        // can come up in two pairs.
        var pool = GetAvailableCardsForMainGame(User.MainLevelNum).FindAll(card => !card.onlySpecialDelivery);
        return new LevelChestsData
        {
            id = LevelChestsData.BuiltChestId,
            DatasetId = GDManager.MAIN_GAME_DATASET_ID,
            VisualType = model.VisualType,
            ElixirRangeMin = model.ElixirRangeMin,
            ElixirRangeMax = model.ElixirRangeMax,
            AtLeastUncommon = model.AtLeastUncommon,
            AtLeastRare = model.AtLeastRare,
            AtLeastLegendary = model.AtLeastLegendary,
            cards = model.cards.ConvertAll(pair => KeyValuePair.Create(GetRandomCardByRarity(pool, cardMetas[pair.Key]).id, pair.Value)),
        };
    }

    /// <summary>
    /// Draws from cards of the same rarity. A draw that gives null keeps the replaced card, so the
    /// result is never null.
    /// </summary>
    private static CardMeta GetRandomCardByRarity(List<CardMeta> pool, CardMeta replaced)
    {
        var peers = pool.FindAll(card => card.rarity == replaced.rarity);
        var drawn = replaced;
        for (var draw = 0; draw < DrawsForAnotherCard && drawn == replaced; draw++)
            drawn = peers.GetRandom() ?? replaced;
        return drawn;
    }

    /// <summary>
    /// The first kind that matches is granted and the rest of the row is ignored, so the order of
    /// the checks matters. Evo coins and hard coins share one reward, while cards give one reward
    /// for each pair drawn. An empty list adds nothing in CreateDefinedRewards.
    /// </summary>
    private List<RewardData> RewardsOf(BaseEventRewardData row, string? datasetId)
    {
        if (row.IsEvoCoins || row.IsHardCoins)
            return [new RewardData { evoCoins = row.evoCoins, hardCoins = row.hardCoins }];
        if (row.IsCards)
        {
            return GetRandomCards(row.cardsCount, row.differentCards, row.cardsRarity, datasetId)
                .ConvertAll(pair => new RewardData { cardId = pair.Key, cardsCount = pair.Value });
        }

        if (row is RacingEventRewardData { IsDefinedCards: true } racing)
            return [new RewardData { cardId = racing.definedCardsId, cardsCount = racing.definedCardsCount }];
        if (DependencyInjector.Resolve<GDManager>().GetChestDataForDynamicChestWithBuff(row.dynamicChestId ?? "") is { } chest)
            return [new RewardData { chestData = chest }];

        Log.Error($"A reward of {row.datasetId} holds nothing and is skipped.");
        return [];
    }
}
