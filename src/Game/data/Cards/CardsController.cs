/*
 * Owns the card records of a mode and derives the card buffs from them. Changes to a count or
 * level end in Store, which writes the record, updates the buff in the current game's
 * BuffsController and then notifies listeners. Upgrades pass through AffordableUpgrade, which
 * serves both the question and the purchase. The lists of cards to be found are filtered by the
 * dataset and the unlock rule of the current state and mode. Initialize must run before the
 * injected managers are used.
 */
namespace Graveshift.Data;

/// <summary>The cards owned in one mode: adds and upgrades them, keeps their buffs in force and tells which can be found.</summary>
public sealed class CardsController
{
    public Dictionary<string, CardInstance> cardsAvailable = [];

    [Dependency] private DB db;
    [Dependency] private GDManager gdManager;
    [Dependency] private GUIManager guiManager;

    public event Action<CardInstance>? onCardsChanged;

    [JsonIgnore]
    public bool IsEvent => CurrentGame.IsEvent;

    /// <summary>
    /// Looked up at each use, so buffs, coins and gates are those of whichever game is current at
    /// that moment.
    /// </summary>
    private GameDataController CurrentGame => gdManager.userDataController.currentGame;

    public void Initialize() => DependencyInjector.InjectObjectsInto(this);

    /// <summary>
    /// Looking up an unknown card stores an empty record for it. The result is a struct copy, so a
    /// change to it has no effect until it goes through Store.
    /// </summary>
    public CardInstance GetCardInstance(string cardId)
    {
        cardsAvailable.TryAdd(cardId, new CardInstance(cardId));
        return cardsAvailable[cardId];
    }

    /// <summary>
    /// Adds no record, unlike GetCardInstance. A missing card reads as level 0 with no copies and
    /// so is not owned, while a card at level 1 with no spare copies is.
    /// </summary>
    public bool HasCard(string cardId) => cardsAvailable.GetValueOrDefault(cardId) is { lvl: > 0 } or { count: > 0 };

    public void AddCards(string cardId, int count)
    {
        var card = GetCardInstance(cardId);
        // A negative count takes copies away, but not below 0. The first copies also raise the
        // card to level 1 and stay as spares: adding 3 to a new card gives 3 copies at level 1.
        // Losing the copies later leaves the level alone.
        card.count = Math.Max(card.count + count, 0);
        if (card is { count: > 0, lvl: 0 })
            card.lvl = 1;
        Store(card);
    }

    public void SetCardLevel(string cardId, int lvl) => SetCardLevelAndCount(cardId, lvl, GetCardInstance(cardId).count);

    public void SetCardLevelAndCount(string cardId, int lvl, int count)
    {
        if (lvl < 0)
            Log.Error($"SetCardLevelAndCount cant set lvl={lvl}");
        if (count < 0)
            Log.Error($"SetCardLevelAndCount cant set count={count}");
        // Negative input is logged and then stored as 0, not refused.
        Store(new CardInstance(cardId, Math.Max(count, 0), Math.Max(lvl, 0)));
    }

    /// <summary>
    /// The level decides: below 1 the card's buff is taken out, otherwise it is built anew for that
    /// level and replaces the one held under the same id.
    /// </summary>
    public void UpdateCardBuffs(CardInstance instance)
    {
        if (instance.lvl < 1)
            CurrentGame.buffsController.RemoveBuff(instance.GetBuffId());
        else
            CurrentGame.buffsController.SetBuff(db.CreateCardBuff(instance));
    }

    // A copy is walked because whoever hears of a buff may look a card up, which stores it.
    public void UpdateCardBuffsAll() => Utils.SafeCall(() => cardsAvailable.Values.ToList().ForEach(UpdateCardBuffs));

    public List<CardMeta> GetAllCardsForCurrentGame()
    {
        var datasetId = CurrentDatasetId();
        return db.cardMetasList.FindAll(card => card.datasetId == datasetId && card.rarity != CardRarity.Epic);
    }

    public List<CardMeta> GetAvailableCardsForCurrentGame() => GetAllCardsForCurrentGame().FindAll(UnlockTest());

    public bool IsCardAvailableForCurrentGame(string cardId) => GetAvailableCardsForCurrentGame().Exists(card => card.id == cardId);

    /// <summary>
    /// Gives null, with an error in the log, when the draw yields no card of that rarity, so
    /// callers must handle null.
    /// </summary>
    public string? GetRandomAvailableCardIdByRarity(CardRarity rarity)
    {
        var drawn = UtilsCommon.GetRandom(GetAvailableCardsForCurrentGame().FindAll(card => card.rarity == rarity));
        if (drawn is null)
            Log.Error($"No card of rarity {rarity} can be found yet.");
        return drawn?.id;
    }

    public void GetCurrentLvlAndNextLvlBuffParams(string cardId, out long current, out long next)
    {
        // Both values stay 1 if the card has no design data.
        current = next = 1;
        if (!db.cardMetas.TryGetValue(cardId, out var meta))
        {
            Log.Error("cant find card meta for id = " + cardId);
            return;
        }

        db.GetCardLevelBuffsInfoForLvl(GetCardInstance(cardId).lvl, out var currentRow, out var nextRow);
        current = currentRow.GetBuffValueForCard(meta);
        next = nextRow.GetBuffValueForCard(meta);
    }

    public bool CanUpgradeCard(string cardId) => AffordableUpgrade(cardId) is not null;

    public bool TryUpgradeCard(string cardId, bool showUpgradedPanel)
    {
        // The price is read for the level before the upgrade, so it must be taken before the
        // record changes. With a price of 4 copies, a card at level 2 with 10 copies ends at level
        // 3 with 6.
        if (AffordableUpgrade(cardId) is not { } price)
            return false;

        var card = GetCardInstance(cardId);
        SetCardLevelAndCount(cardId, card.lvl + 1, card.count - price.cardsForNextLvl);
        CurrentGame.EvoCoins.Val -= price.evoCoinsForNextLvl;
        gdManager.battlePassController.RiseBPEvent(UpgradeAction(db.cardMetas[cardId].rarity), 1);
        if (showUpgradedPanel)
            guiManager.Show<CardUpgradedPanel>().SetupParameters(cardId);
        return true;
    }

    private static BPAction UpgradeAction(CardRarity rarity) => rarity switch
    {
        CardRarity.Uncommon => BPAction.UpgradeUncommonCard,
        CardRarity.Rare => BPAction.UpgradeRareCard,
        CardRarity.Legendary => BPAction.UpgradeLegendaryCard,
        _ => BPAction.UpgradeCommonCard,
    };

    /// <summary>
    /// Gives the price row only if the upgrade can go ahead: the card is below its top level, a row
    /// exists, and both copies and evo coins suffice. A price of 4 copies and 100 coins is refused
    /// at 99 coins.
    /// </summary>
    private CardsLevelData? AffordableUpgrade(string cardId)
    {
        if (!db.cardMetas.TryGetValue(cardId, out var meta))
        {
            Log.Error("cant find cardMeta for id = " + cardId);
            return null;
        }

        var card = GetCardInstance(cardId);
        if (card.lvl >= meta.maxUpgradeLvl || db.GetUpgradePrice(meta.upgradeDataId, card.lvl) is not { } price)
            return null;
        return card.count >= price.cardsForNextLvl && CurrentGame.EvoCoins.Val >= price.evoCoinsForNextLvl ? price : null;
    }

    /// <summary>
    /// A state other than MainState counts as the siege. In MainState the event's own dataset is
    /// used during an event, and it is null if the event has no settings.
    /// </summary>
    private string? CurrentDatasetId()
    {
        if (States.current is not MainState)
            return GDManager.MAIN_SIEGE_DATASET_ID;

        return IsEvent
            ? gdManager.eventsController.GetEventSettingsForCurrentEvent()?.cardsAndChestsDatasetId
            : GDManager.MAIN_GAME_DATASET_ID;
    }

    private Predicate<CardMeta> UnlockTest()
    {
        var profile = gdManager.userDataController;
        if (States.current is not MainState)
            return card => profile.GetUnlockedSiegeCity() >= card.siegeCityToUnlock;
        if (!IsEvent)
            return card => profile.MainLevelNum >= card.minGameLvl;

        // Gathered once for the whole test and not per card, so the test should be built anew for
        // each query. Without a running GameController the list is empty, and just the cards that
        // ask for no mine can pass.
        var activeMines = GameController.instance?.mapHelper.GetActivatedMines()
            .Select(mine => mine.GetBuildingBehaviour()?.SubTypeId).ToList() ?? [];
        return card =>
            CurrentGame.unlockedGates.Val >= card.gatesToUnlock && (card.mineToUnlock == 0 || activeMines.Contains(card.mineToUnlock));
    }

    private void Store(CardInstance card)
    {
        // The order matters: listeners of onCardsChanged find both the record and the buff already
        // up to date.
        cardsAvailable[card.id] = card;
        UpdateCardBuffs(card);
        Utils.SafeCall(onCardsChanged, card);
    }
}
