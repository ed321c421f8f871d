/*
 * Draws random cards of one rarity and splits a total count among them. GetRandomCards filters the
 * cards available now, lets DropRecentlyGiven thin them out by the saved list, and has Deal share
 * out the total. The saved lists are kept in prefs, one for each rarity and dataset. A draw reads
 * or clears its list but does not add to it; SaveNewGiftedCards does that.
 */
namespace Graveshift.Data;

public sealed partial class DB
{
    // How far one card's share of a draw may stray from an even split.
    private const float SmallestShare = 0.6f;
    private const float LargestShare = 1.4f;

    /// <summary>Spreads a number of cards over a few that can be found now, preferring those not given lately.</summary>
    public List<KeyValuePair<string, int>> GetRandomCards(int totalCount, int differentCards, CardRarity rarity, string? datasetId)
    {
        var pool = User.currentGame.cardsController.GetAvailableCardsForCurrentGame()
            .FindAll(card => card.rarity == rarity && !card.onlySpecialDelivery);
        if (pool.Count == 0)
        {
            Log.Error($"GetRandomCards Cant find available cards for rarity={rarity} eventSettingsId={datasetId}");
            return [];
        }

        // No more kinds than cards to give, so that each can get at least one: 3 cards over 5
        // kinds makes 3 picks. A total of 0 gives an empty list.
        var picks = Math.Min(Math.Min(differentCards, totalCount), pool.Count);
        if (pool.Count > picks)
            DropRecentlyGiven(pool, picks, rarity, datasetId);
        return Deal(pool, totalCount, picks, rarity);
    }

    public string GetKeyForSavedGiftedCards(CardRarity rarity, string? eventId) => $"alreadyGiftedCards_{rarity}_{eventId}";

    public List<string> GetAlreadyGiftedCards(CardRarity rarity, string? datasetId) =>
        TryCatchPrefs.LoadObject<List<string>>(GetKeyForSavedGiftedCards(rarity, datasetId)) ?? [];

    /// <summary>
    /// Union keeps the saved order and puts new ids at the end, which DropRecentlyGiven reads as
    /// the latest. An id already saved keeps its old place.
    /// </summary>
    public void SaveNewGiftedCards(IEnumerable<string> newGiftedCards, CardRarity rarity, string? datasetId) =>
        TryCatchPrefs.SaveObject(
            GetKeyForSavedGiftedCards(rarity, datasetId), GetAlreadyGiftedCards(rarity, datasetId).Union(newGiftedCards).ToList());

    public void ClearSavedGiftedCards(CardRarity rarity, string? eventId) =>
        TryCatchPrefs.SetString(GetKeyForSavedGiftedCards(rarity, eventId), "");

    private static List<KeyValuePair<string, int>> Deal(List<CardMeta> pool, int remaining, int picks, CardRarity rarity)
    {
        List<KeyValuePair<string, int>> dealt = [];
        for (var left = picks; left > 0; left--)
        {
            if (remaining == 0 || pool.GetRandom() is not { } card)
            {
                Log.Error($"GetRandomCards availableList.Count={pool.Count} totalCount={remaining} rarity={rarity} "
                    + $"totalCount={remaining} differentCards={picks}");
                break;
            }

            // The last pick takes what is left, so the counts add up to the total.
            var count = left == 1 ? remaining : RandomShare(remaining / left);
            pool.Remove(card);
            dealt.Add(new(card.id, count));
            remaining -= count;
        }

        return dealt;
    }

    private static int RandomShare(int average)
    {
        // An average of 12 gives bounds of 7 and 16, and an average of 1 gives 1 and 1.
        var least = Math.Max(1, (int)(average * SmallestShare));
        return Rng.Range(least, Math.Max(least, (int)(average * LargestShare)) + 1);
    }

    private void DropRecentlyGiven(List<CardMeta> pool, int keep, CardRarity rarity, string? datasetId)
    {
        var given = GetAlreadyGiftedCards(rarity, datasetId);
        // Once as many are saved as can be found, the list starts afresh and this draw uses the
        // whole pool.
        if (given.Count >= pool.Count)
        {
            ClearSavedGiftedCards(rarity, datasetId);
            return;
        }

        // Newest first, so the oldest gifts come back first. With pool A to E, 2 to keep and A, B,
        // C, D given in that order, D, C and B go, and A and E stay.
        for (var latest = given.Count - 1; latest >= 0 && pool.Count > keep; latest--)
            pool.RemoveAll(card => card.id == given[latest]);
    }
}
