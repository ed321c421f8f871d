/*
 * Works out the contents of an event's chests from its EventDesign. Placed walks the zones from
 * the bottom up and lists the chests of the level, while WriteStoreChests writes one row of each
 * store chest for each number of opened gates. Both take their sizes from SizeAt, so level and
 * store grow alike. The object holds nothing but the design, so callers may create a new one
 * whenever they need the ids or the list.
 */
namespace Graveshift.Workshop;

/// <summary>The chests of an event: those placed on its level, and those of its store, which grow with every gate opened.</summary>
public sealed class EventChests(EventDesign design)
{
    private const int IdsPerLevel = 100;
    private const int OperatorCopies = 6;

    public string Free => design.Id + "FreeChest";

    public string Medium => design.Id + "MediumChest";

    public string Big => design.Id + "BigChest";

    public List<LevelChestsData> Placed()
    {
        List<LevelChestsData> chests = [];
        // Running counts over the zones passed so far; Add reads the count of mines at the moment
        // it is called.
        var (mines, buried) = (0, 0);
        foreach (var (gates, zone) in design.Zones.Index())
        {
            // These chests are added before the count goes up, so the mine's own operator is the
            // star and is not yet among the running ones. Counting first could list the same card
            // twice.
            foreach (var mine in design.Mines.Skip(mines).Take(zone.Mines))
                Add(LevelChestVisualType.Wooden, LevelChestPlaceType.Mine, mine, worth: 1, (design.OperatorOf(mine), OperatorCopies));
            mines += zone.Mines;

            // Boosters[i] unlocks after i - 1 gates, so the turn gates + 1 gives at most the
            // newest one found here: in the third zone, with two gates open, Boosters[3].
            if (zone.Treasures.Contains(LevelMap.Chest))
                Add(LevelChestVisualType.Silver, LevelChestPlaceType.Burried, ++buried, worth: 2, (Booster(gates + 1), 3));

            // The last zone ends in the level's reward only if the theme has an exit; otherwise it
            // gets a checkpoint chest like the zones before it.
            if (gates == design.Zones.Length - 1 && design.Scenery.Theme.HasExit)
                Add(design.Chest, LevelChestPlaceType.LevelReward, 0, worth: 4, (Booster(1), 5));
            else
                Add(design.Chest, LevelChestPlaceType.Checkpoint, gates + 1, worth: 2, (Booster(gates), 4));

            // Besides its star, a chest tops up the forge and the mines that already run.
            void Add(LevelChestVisualType look, LevelChestPlaceType place, int placeId, int worth, (CardDesign Card, int Count) star)
            {
                var size = SizeAt(gates, worth);
                // Keeps the newest worth + 1 of the forge and the running operators. With two
                // mines running and worth 2, that is the forge and both operators, each with a
                // third of the common cards, rounded down.
                var running = design.Mines.Take(mines).Select(design.OperatorOf).Prepend(design.Forge).TakeLast(worth + 1).ToList();
                chests.Add(new LevelChestsData
                {
                    id = design.Level * IdsPerLevel + chests.Count,
                    VisualType = look,
                    PlaceType = place,
                    PlaceAdditionalID = placeId,
                    DatasetId = design.Id,
                    cards =
                        [Pair(star.Card, star.Count), .. running.Select(card => Pair(card, size.Cards(CardRarity.Common) / running.Count))],
                    ElixirRangeMin = size.RunesMin,
                    ElixirRangeMax = size.RunesMax,
                    AtLeastUncommon = star.Card.Rarity == CardRarity.Uncommon ? star.Count : 0,
                    AtLeastRare = star.Card.Rarity == CardRarity.Rare ? star.Count : 0,
                });
            }
        }

        return chests;
    }

    public void WriteStoreChests(ContentSet content)
    {
        Write("FreeStoreChests", Free, LevelChestVisualType.Wooden, worth: 1);
        Write("GoldenStoreChests", Medium, design.Chest, worth: 5);
        Write("MythicalStoreChests", Big, LevelChestVisualType.Mythic, worth: 14);

        void Write(string sheet, string id, LevelChestVisualType look, int worth)
        {
            new GrowingChests(content, design.Id, DynamicChestsData.DynamicChestsLevelSource.GatesOpened).Add(id, look);
            // One row more than there are zones, because the count of opened gates runs from 0 to
            // all of them: seven zones give levels 0 to 7.
            content.Table(sheet, Enumerable.Range(0, design.Zones.Length + 1).Select(gates => Source(id, gates, worth)));
        }
    }

    /// <summary>
    /// The first number rises from 6 with no gate opened to 24 after six.
    /// </summary>
    private static ChestSize SizeAt(int gates, int worth) => new(6 + 3 * gates, worth);

    private static DynamicChestsDataSource Source(string id, int gates, int worth)
    {
        var row = SizeAt(gates, worth).ToSource(id);
        row.Level = gates;

        // Events have no legendary cards.
        row.LegendaryCards = row.LegendaryCardsTypes = row.AtLeastLegendary = 0;
        return row;
    }

    private CardDesign Booster(int turn) => design.Boosters[turn % design.Boosters.Length];

    private KeyValuePair<string, int> Pair(CardDesign card, int count) => new(design.CardId(card), count);
}
