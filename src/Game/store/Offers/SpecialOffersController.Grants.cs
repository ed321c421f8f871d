/*
 * Pays out bought offers and tracks whether they switch ads off. ApplyBoughtSpecialOffer handles a
 * purchase: it sets the ad flags, stops if the offer is already recorded, then pays the one-time
 * and period goods together. ApplySubscriptionRewardsIfNeed later pays the period goods again for
 * each taken subscription that is due. The two paths share subscriptionsApplyTimes, which holds
 * the time of each subscription's last payment.
 */
namespace Graveshift.Store;

public sealed partial class SpecialOffersController
{
    // Subscriptions live in the main game, and are asked for at start-up, before a current game is chosen.
    private IEnumerable<SpecialOffer> TakenSubscriptions =>
        db.specialOffers.Values.Where(offer => offer.isSubscription && User.mainGame.boughtSpecialOffers.Contains(offer.id));

    public void ApplyBoughtSpecialOffer(string specialOfferId)
    {
        if (!db.specialOffers.TryGetValue(specialOfferId, out var offer))
        {
            Log.Error("Cant find special offer with id = " + specialOfferId);
            return;
        }

        // Set before the already-bought check, so a repeated call still restores the flags without
        // paying again. The |= only ever turns a flag on: an offer that keeps ads leaves an
        // earlier true in place.
        if (offer.isSubscription)
            isAdDisabledBySubscription |= offer.disableAds;
        else
            isAdDisabledPermanent |= offer.disableAds;
        Log.Info($"isAdDisabledPermanent = {isAdDisabledPermanent} specialOffer.disableAds={offer.disableAds}");

        if (IsSpecialOfferBought(specialOfferId))
        {
            Log.Warning("Special offer " + specialOfferId + " is already bought!");
            return;
        }

        BoughtSpecialOffers.Add(specialOfferId);
        // The purchase pays this period's goods, so the day's level loads must not pay them again.
        if (offer.isSubscription)
            subscriptionsApplyTimes[offer.id] = TimeManager.GetCurrentUTCTime();
        List<RewardData> goods = [.. GetRewardsFromSpecialOffer(offer, false), .. GetRewardsFromSpecialOffer(offer, true)];
        User.ApplyRewards(goods, StatManager.HCP_FROM_OFFER);
        guiManager.Show<OpenChestPanel>().SetupParameters(goods, null);

        // Remove tells whether the offer was active, so listeners are called only when the active
        // set really changed.
        if (ActivatedSpecialOffers.Remove(specialOfferId))
            Utils.SafeCall(onActiveSpecialOffersChanged);
    }

    public List<RewardData> GetRewardsFromSpecialOffer(SpecialOffer offer, bool periodRewards)
    {
        // Period goods have no zombie coins, hence the 0, and no chests, which are added only to
        // the one-time goods below.
        if (periodRewards)
            return Bundle(offer.periodGems, offer.periodRunes, 0, offer.periodShopItemsToPocket, offer.periodCards);

        var rewards = Bundle(offer.gems, offer.runes, offer.zombieCoins, offer.shopItemsToPocket, offer.cards);
        foreach (var (chestId, count) in offer.chests)
        {
            // Each chest gets its own reward with its own chest data, so a count of 3 adds three
            // entries.
            for (var i = 0; i < count; i++)
                rewards.Add(new RewardData { chestData = gdManager.GetChestDataForDynamicChestWithBuff(chestId) });
        }

        return rewards;
    }

    /// <summary>
    /// Assigned rather than combined with |=, so the flag also goes back to false once no taken
    /// subscription disables ads.
    /// </summary>
    public void UpdateAdsDisabledBySubscriptionStatus() => isAdDisabledBySubscription = TakenSubscriptions.Any(offer => offer.disableAds);

    public void ApplySubscriptionRewardsIfNeed() => Utils.SafeCall(PayDueSubscriptions);

    private static List<RewardData> Bundle(
        int gems, int runes, int zombieCoins, IDictionary<int, int> shopItems, IDictionary<string, int> cards)
    {
        List<RewardData> rewards = [];
        // Amounts of zero or less add no entry, so an offer without goods gives an empty list.
        if (gems > 0)
            rewards.Add(new RewardData { hardCoins = gems });
        if (runes > 0)
            rewards.Add(new RewardData { evoCoins = runes });
        if (zombieCoins > 0)
            rewards.Add(new RewardData { zombieCoins = zombieCoins });
        rewards.AddRange(shopItems.Select(item => new RewardData { shopItemIdToPocket = item.Key, shopItemsToPocketCount = item.Value }));
        rewards.AddRange(cards.Select(card => new RewardData { cardId = card.Key, cardsCount = card.Value }));
        return rewards;
    }

    private static bool NeedToApplyAgain(SubscriptionInterval interval, DateTimeOffset last, DateTimeOffset now)
    {
        switch (interval)
        {
            case SubscriptionInterval.Day:
                // Compares whole UTC days, not 24 hours passed: from 23:59 to 00:01 the next day
                // is due, from 00:01 to 23:59 on one day is not. A clock set back gives a smaller
                // number and pays nothing.
                return now.UtcTicks / TimeSpan.TicksPerDay > last.UtcTicks / TimeSpan.TicksPerDay;
            case SubscriptionInterval.Test1Minute:
                return now.UtcTicks / TimeSpan.TicksPerMinute > last.UtcTicks / TimeSpan.TicksPerMinute;
            default:
                Log.Error($"NeedToApplyAgain cant process interval {interval}");
                return false;
        }
    }

    private void PayDueSubscriptions()
    {
        var now = TimeManager.GetCurrentUTCTime();
        foreach (var offer in TakenSubscriptions)
        {
            // A subscription without a stamp counts as last paid at the default date, year 1, and
            // is due at once. After several missed days the goods are paid once, because the stamp
            // jumps straight to now.
            if (!NeedToApplyAgain(offer.subscriptionInterval, subscriptionsApplyTimes.GetValueOrDefault(offer.id), now))
                continue;

            // Stamped first: the gems save the profile, and a save without the stamp would pay the period again.
            subscriptionsApplyTimes[offer.id] = now;
            User.ApplyRewards(GetRewardsFromSpecialOffer(offer, true), StatManager.HCP_FROM_OFFER);
        }
    }
}
