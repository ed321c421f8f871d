/*
 * Pack builds a level's chests in a fixed order: mines, gates, buried chests, then the level
 * reward. Each chest takes its amounts from ChestSize and its cards from Deal, which prefers those
 * dealt longest ago. That memory lives in the instance and carries over from level to level, so
 * the order of the calls to Pack changes what the chests hold.
 */
namespace Graveshift.Workshop;

/// <summary>Fills the chests of the main levels, dealing the cards round so that none is left out for long.</summary>
public sealed class ChestPacker
{
    /// <summary>
    /// Ids stay unique only while a level has at most 100 chests; one more on level 3 would get
    /// 400, the first id of level 4.
    /// </summary>
    private const int IdsPerLevel = 100;

    /// <summary>
    /// The value of deals when each card last went out; a card not dealt yet counts as 0 and so
    /// comes before all that were.
    /// </summary>
    private readonly Dictionary<CardDesign, int> lastDealt = [];
    private int deals;

    public List<LevelChestsData> Pack(int level, LevelMap map, IReadOnlyList<int> mines)
    {
        List<LevelChestsData> chests =
        [
            .. mines.Select(mine =>
                Pack(new(level, 1), LevelChestVisualType.Wooden, LevelChestPlaceType.Mine, mine, MainCards.OfMine(mine))),
            .. Enumerable.Range(1, map.Zones.Count - 1)
                .Select(gate => Pack(new(level, 2), LevelChestVisualType.Iron, LevelChestPlaceType.Checkpoint, gate)),
            .. Enumerable.Range(1, map.Count(LevelMap.Chest))
                .Select(buried => Pack(new(level, 2.5), LevelChestVisualType.Silver, LevelChestPlaceType.Burried, buried)),
            PackReward(level),
        ];
        foreach (var (index, chest) in chests.Index())
            chest.id = level * IdsPerLevel + index;
        return chests;
    }

    private LevelChestsData PackReward(int level)
    {
        // Golden rewards come on levels 9, 12, 15 and so on; level 6 still gets a forged one.
        var chest = level switch
        {
            1 => Pack(new(level, 1.5), LevelChestVisualType.Wooden, LevelChestPlaceType.LevelReward, 0),
            _ when level % 3 == 0 && level > 6 => Pack(new(level, 7), LevelChestVisualType.Golden, LevelChestPlaceType.LevelReward, 0),
            _ => Pack(new(level, 3.5), LevelChestVisualType.Forged, LevelChestPlaceType.LevelReward, 0),
        };
        // The reward just before auto-merge opens announces it. Cards are packed rarest first, so
        // the first one is the rarest in the chest: on level 5 that is a rare card, as the
        // legendary share rounds down to none.
        if (level == GlobalSettings.AutoMergeLevel - 1)
            (chest.AdditionalStuf, chest.SpoilerCard) = ("auto_merge", chest.cards[0].Key);
        return chest;
    }

    private LevelChestsData Pack(
        ChestSize size, LevelChestVisualType look, LevelChestPlaceType place, int placeId, CardDesign? star = null) =>
        new()
        {
            VisualType = look,
            PlaceType = place,
            PlaceAdditionalID = placeId,
            DatasetId = GDManager.MAIN_GAME_DATASET_ID,
            cards = [.. CardPrices.Rarities.Reverse().SelectMany(rarity => Deal(size, rarity, star))],
            ElixirRangeMin = size.RunesMin,
            ElixirRangeMax = size.RunesMax,
            AtLeastUncommon = size.Cards(CardRarity.Uncommon),
            AtLeastRare = size.Cards(CardRarity.Rare),
            AtLeastLegendary = size.Cards(CardRarity.Legendary),
        };

    private IEnumerable<KeyValuePair<string, int>> Deal(ChestSize size, CardRarity rarity, CardDesign? star)
    {
        // The star sorts at -1, ahead even of undealt cards, but only within its own rarity. The
        // list is fixed before the loop, which changes the very numbers it is sorted by.
        var picks = MainCards.FoundOn(size.Level)
            .Where(card => card.Rarity == rarity)
            .OrderBy(card => card == star ? -1 : lastDealt.GetValueOrDefault(card))
            .Take(size.Kinds(rarity))
            .ToList();
        var left = size.Cards(rarity);
        foreach (var (index, card) in picks.Index())
        {
            // Rounding up the share of what is left hands out every card, with the extras going
            // first: 7 over three picks become 3, 2 and 2.
            var count = (int)Math.Ceiling((double)left / (picks.Count - index));
            left -= count;
            lastDealt[card] = ++deals;
            yield return new(card.Id, count);
        }
    }
}
