/*
 * Checks the finished tables for gaps between rows that refer to each other: shop items, offers,
 * chests, wheels, texts, pictures and templates. Each check method stands alone, reads the built
 * database through Lint and reports by the dataset, item or offer concerned. The rules mirror what
 * StoreShelves and OfferDesign write, so a change to the goods there may need a change here.
 */
namespace Graveshift.Workshop;

/// <summary>Checks that every mode's store, offers and wheel can be shown and can pay.</summary>
public static class StoreChecks
{
    private const int WheelSlots = 8;

    [ChecksContent]
    private static void Modes(Lint lint)
    {
        var events = lint.Db.eventsSettings;
        string[] fixedModes = [MainStore.Shelves.DatasetId, SiegeStore.Shelves.DatasetId];
        foreach (var dataset in fixedModes.Concat(events.Select(row => row.shopItemsDatasetId)))
        {
            var items = lint.Db.shopItems.Values.Where(item => item.datasetId == dataset).ToList();
            // StoreShelves marks a chest as free when its price is 0. Setting a sold chest's price
            // to 0 would thus make two free chests and leave one sold, and fail both this rule and
            // the next.
            lint.Require(items.Count(item => item.isFreeChest) == 1, $"store {dataset}: needs one free chest");
            lint.Require(items.Count(item => item is { type: ShopItemType.Chest, isFreeChest: false }) == 2,
                $"store {dataset}: needs two chests");
            lint.Require(items.Exists(item => item.type == ShopItemType.Runes), $"store {dataset}: needs runes");
        }

        // Events name their wheel's dataset apart from their store's, so the list of modes is put
        // together again here.
        foreach (var dataset in fixedModes.Concat(events.Select(row => row.spinsDatasetId)))
        {
            var wheel = lint.Db.dataHolder.spinsSettings.Find(row => row.datasetId == dataset);
            // Slots that share an id count once, so eight rewards with a repeated id fail. A
            // missing wheel gives null, which is not equal to 8, and fails as well.
            lint.Require(wheel?.rewards.DistinctBy(slot => slot.id).Count() == WheelSlots, $"wheel {dataset}: needs {WheelSlots} slots");
            lint.Picture(wheel?.bigRunesIconPath, $"wheel {dataset}");
        }
    }

    [ChecksContent]
    private static void Items(Lint lint)
    {
        foreach (var item in lint.Db.shopItems.Values)
        {
            var where = $"shop item {item.id}";
            lint.Text(item.name, where);
            // What is checked depends on what the type relies on: a chest on its dynamic chest id,
            // plain goods on a picture, panel items on a grant id. Other types, such as
            // EventPremium, get only the text check above.
            if (item.type == ShopItemType.Chest)
                lint.Chest(item.additionalId, where);
            else if (item.type is ShopItemType.Time or ShopItemType.Runes or ShopItemType.Gems)
                lint.Picture(item.storeIconPath, where);
            else if (item.type is ShopItemType.SpecialOffer or ShopItemType.PiggyBox or ShopItemType.BattlePassVIP)
                lint.Require(!string.IsNullOrEmpty(item.directGrantId), $"{where}: its panel closes only on a direct grant");
        }
    }

    [ChecksContent]
    private static void Offers(Lint lint)
    {
        var settings = lint.Db.dataHolder.mainGDData;
        // OfferDesign fills the small banner's path just for no-ads offers and leaves it empty for
        // the rest, so it is checked for these two ids and not in the loop below.
        foreach (var id in (string[])[settings.noAdMainSpecialOfferId, settings.noAdMainSpecialOfferWithDiscountId])
            lint.Template(lint.Db.specialOffers[id].smallOfferPrefabPath, $"offer {id}");

        foreach (var offer in lint.Db.specialOffers.Values)
        {
            var where = $"offer {offer.id}";
            lint.Text(offer.name, where);
            lint.Picture(offer.microIconPath, where);
            lint.Picture(offer.runesIconPath, where);
            foreach (var template in (string[])[offer.offersPanelPrefabPath, offer.storePrefabPath, offer.microOffersPanelPrefabPath])
                lint.Template(template, where);
            foreach (var chestId in offer.chests.Keys)
                lint.Chest(chestId, where);

            lint.Require(offer.cards.Keys.All(lint.Db.cardMetas.ContainsKey), $"{where}: unknown card");
            lint.Require(offer.shopItemsToPocket.Keys.All(lint.Db.shopItems.ContainsKey), $"{where}: unknown shop item");
            // WriteOffers links the two by putting the offer's id in the item's additionalId; an
            // offer written without its item is caught here.
            lint.Require(lint.Db.shopItems.Values.Any(item => item.additionalId == offer.id), $"{where}: no shop item");
        }
    }

    [ChecksContent]
    private static void ChestLooks(Lint lint)
    {
        var rig = Rig.Load(ChestsRewardsGUIAnimationController.RigPath);
        // Goes through the enum itself, so a newly added look needs a name text and an opening
        // animation before this passes.
        foreach (var look in Enum.GetValues<LevelChestVisualType>())
        {
            lint.Text($"chest_name_{look}", "chest look");
            lint.Sequence(rig, $"{ChestsRewardsGUIAnimationController.GetAnimationTypeByVisual(look)}_open", "chest look");
        }
    }
}
