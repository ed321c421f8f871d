/*
 * Picks the small icon for a currency and decides whether a balance covers a cost. Both icon
 * lookups log an undefined currency, then choose between GetEventIcon, which reads the paths from
 * one event's settings, and GetUsualIcon, which uses the fixed paths. They differ in how they find
 * the event: one asks the game being played, the other searches the event settings for a dataset
 * id. TryToSpendMoney compares cost and balance and answers through one of its two callbacks.
 */
namespace Graveshift.Ui;

// Currency icons and the check for enough money.
public sealed partial class GUIManager
{
    private static Texture? softCoinsSmallIcon => Texture.Load(CurrencyIcons.Soft);

    private static Texture? hardCoinsSmallIcon => Texture.Load(CurrencyIcons.Hard);

    private static Texture? evoCoinsSmallIcon => Texture.Load(CurrencyIcons.Evo);

    private static Texture? zombieCoinsSmallIcon => Texture.Load(CurrencyIcons.Zombie);

    private static Texture? minionCoinsSmallIcon => Texture.Load(CurrencyIcons.Minion);

    /// <summary>The currency's icon in the game being played: events have coins, runes and keys of their own.</summary>
    public Texture? GetSmallCoinsIconByType(CoinBaseType coinType)
    {
        // The error does not stop the lookup: an undefined value has no event look, so it ends in
        // the default arm of GetUsualIcon, the soft coin.
        if (!Enum.IsDefined(coinType))
            Log.Error($"GetSmallCoinsIconByType Cant find icon for type {coinType}");

        return HasEventLook(coinType) && m_gdManager.userDataController.currentGame.IsEvent
            ? GetEventIcon(coinType, m_gdManager.eventsController.GetEventSettingsForCurrentEvent())
            : GetUsualIcon(coinType);
    }

    /// <summary>The currency's icon in the game that a set of cards and chests belongs to.</summary>
    public Texture? GetSmallCoinsIconByType(CoinBaseType coinType, string? cardsAndChestsDatasetId)
    {
        if (!Enum.IsDefined(coinType))
            Log.Error($"GetSmallCoinsIconByType #2 Cant find icon for type {coinType}");

        var isMainDataset = coinType != CoinBaseType.Key
            && cardsAndChestsDatasetId is GDManager.MAIN_GAME_DATASET_ID or GDManager.MAIN_SIEGE_DATASET_ID;
        // Hard, zombie and minion coins look the same in all games, so the dataset id does not
        // matter for them. An empty id names no event and also gets the usual icon.
        if (!HasEventLook(coinType) || string.IsNullOrEmpty(cardsAndChestsDatasetId) || isMainDataset)
            return GetUsualIcon(coinType);

        if (coinType != CoinBaseType.Soft)
            Log.Info("cardsAndChestsDatasetId = " + cardsAndChestsDatasetId);
        return GetEventIcon(coinType, db.eventsSettings.Find(row => row.cardsAndChestsDatasetId == cardsAndChestsDatasetId));
    }

    /// <summary>Only checks the balance; the caller does the spending.</summary>
    public void TryToSpendMoney(BigInteger cost, bool isSoftMoney, Action? onEnoughMoney, Action? onNotEnoughMoney)
    {
        var user = m_gdManager.userDataController;
        var missing = cost - (isSoftMoney ? user.SoftCoins.Val : user.HardCoins.Val);
        // Exact money is enough: a cost of 500 against a balance of 500 leaves 0 missing, while a
        // balance of 380 leaves 120, the sum passed to the warning.
        if (missing <= 0)
        {
            Utils.SafeCall(onEnoughMoney);
            return;
        }

        GetPanel<BasePopupPanel>().ShowNotEnoughMoneyWarning(missing, isSoftMoney, null, null);
        Utils.SafeCall(onNotEnoughMoney);
    }

    private static bool HasEventLook(CoinBaseType coinType) => coinType is CoinBaseType.Soft or CoinBaseType.Evo or CoinBaseType.Key;

    private static Texture? GetUsualIcon(CoinBaseType coinType) => coinType switch
    {
        CoinBaseType.Evo or CoinBaseType.Key => evoCoinsSmallIcon,
        CoinBaseType.Hard => hardCoinsSmallIcon,
        CoinBaseType.Zombie => zombieCoinsSmallIcon,
        CoinBaseType.Minion => minionCoinsSmallIcon,
        _ => softCoinsSmallIcon,
    };

    private static Texture? GetEventIcon(CoinBaseType coinType, EventSettings? settings)
    {
        // A dataset id that matches no event row arrives here as null and gives no icon, not the
        // usual one.
        if (settings == null)
            return null;

        return Texture.Load(coinType switch
        {
            CoinBaseType.Evo => settings.evoCoinsSmallIconPath,
            CoinBaseType.Key => settings.eventKeyIconPath,
            _ => settings.softCoinsSmallIconPath,
        });
    }
}
