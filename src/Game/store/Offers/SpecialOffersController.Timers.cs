/*
 * Runs the clock of the offers that last for a limited time. When a level loads outside an event,
 * OnLevelLoaded retires what has run out, starts the offers that fit the player's level and then
 * closes those that a higher level has superseded. OnTimeUpdate repeats the expiry check during
 * play. Both paths end in Expire, which moves ids from the running dictionary to the expired list;
 * ShouldStartTimer reads that list, so an offer that has run out does not start again.
 */
namespace Graveshift.Store;

public sealed partial class SpecialOffersController
{
    private const int ExpiryCheckFrames = 57;

    /// <summary>The time until a running offer ends; minus one second for an offer that is not running.</summary>
    public TimeSpan GetTimeLeftForSpecialOffer(string offerId) =>
        ActivatedSpecialOffers.TryGetValue(offerId, out var start)
            ? TimeSpan.FromSeconds(db.specialOffers[offerId].durationSec) - (TimeManager.GetCurrentUTCTime() - start)
            : TimeSpan.FromSeconds(-1);

    internal static bool HasTimer(SpecialOffer offer) =>
        offer.offerType is SpecialOfferType.TimeLimitedOffer or SpecialOfferType.GameLevelWithActivationOffer;

    private void OnLevelLoaded()
    {
        if (GameController.IsEventRunning)
            return;

        Log.Info("SpecialOffersController.GameController_onAfterLevelLoadedAndCreated");
        // Lapsed offers leave first, so that they cannot count towards the highest level in
        // CloseSupersededOffers.
        ExpireOffersIfNeed();

        // The matches are copied into a list before the loop changes the dictionary that
        // ShouldStartTimer reads. GetSpecialOfferToShowOnLoadMainLevel later prefers the offers in
        // this list.
        specialOffersActivatedOnLastLoad = [.. db.specialOffers.Values.Where(ShouldStartTimer)];
        foreach (var offer in specialOffersActivatedOnLastLoad)
        {
            Log.Info("Offer for activation " + offer.id);
            ActivatedSpecialOffers[offer.id] = TimeManager.GetCurrentUTCTime();
        }

        CloseSupersededOffers();
        if (specialOffersActivatedOnLastLoad.Count > 0)
            Utils.SafeCall(onActiveSpecialOffersChanged);
        ApplySubscriptionRewardsIfNeed();
    }

    private bool ShouldStartTimer(SpecialOffer offer) =>
        IsOnMap && offer is { enabled: true, datasetId: GDManager.MAIN_GAME_DATASET_ID }
        && HasTimer(offer) && offer.gameLvlToShow == User.MainLevelNum
        && !IsSpecialOfferBought(offer.id) && !IsSpecialOfferActive(offer.id) && !IsSpecialOfferExpired(offer.id);

    private void CloseSupersededOffers()
    {
        var running = ActivatedSpecialOffers.Keys
            .Select(id => db.specialOffers[id])
            .Where(offer => offer.offerType == SpecialOfferType.GameLevelWithActivationOffer)
            .ToList();
        // DefaultIfEmpty keeps Max from throwing when nothing runs. With offers for levels 5 and 9
        // running, the result is 9 and the offer for 5 is closed; offers that share the highest
        // level all stay.
        var highestLevel = running.Select(offer => offer.gameLvlToShow).DefaultIfEmpty().Max();
        Expire([.. running.Where(offer => offer.gameLvlToShow < highestLevel).Select(offer => offer.id)]);
    }

    private void OnTimeUpdate(float deltaTime)
    {
        // Without a current game the comparison is with null, which is false, so the check is
        // skipped.
        if (Clock.IsFrameOf(ExpiryCheckFrames) && User.currentGame?.activatedSpecialOffers.Count > 0)
            ExpireOffersIfNeed();
    }

    /// <summary>
    /// The ids are copied before Expire removes them from the same dictionary. An offer of 60
    /// seconds that started 61 seconds ago has -1 left and goes; one with exactly zero left stays
    /// until the next check.
    /// </summary>
    private void ExpireOffersIfNeed() =>
        Expire([.. ActivatedSpecialOffers.Keys.Where(id => GetTimeLeftForSpecialOffer(id) < TimeSpan.Zero)]);

    private void Expire(List<string> offerIds)
    {
        foreach (var id in offerIds)
        {
            ActivatedSpecialOffers.Remove(id);
            if (!IsSpecialOfferExpired(id))
                ExpiredSpecialOffers.Add(id);
        }

        if (offerIds.Count > 0)
            Utils.SafeCall(onActiveSpecialOffersChanged);
    }
}
