/*
 * Simulates a player's progress through the cities to produce the rows for cities, slots and
 * chests. The constructor plans the cities in ascending order, and that order matters: the copies
 * held, the turn of each card and the chest ids all carry over from one city to the next. Within a
 * city, Plan packs the slot chests first, works out the hit points from the cards held at that
 * moment, and only then adds the free chests and the reward chest. Those last two therefore
 * strengthen the player from the next city on.
 */
namespace Graveshift.Workshop;

/// <summary>
/// The chain of cities. It deals the chests city by city, follows the cards of a player who opens them and the free ones,
/// and gives each city the hit points that this player's spells take the planned time to wear down.
/// </summary>
public sealed class SiegeCampaign
{
    public const int Cities = 36;
    public const double FreeChestWorth = 0.7;

    private const int FirstChestId = 300_000;
    /// <summary>
    /// A city's slot chests and its reward must number ten at most for their ids to stay inside its
    /// own range.
    /// </summary>
    private const int ChestIdsPerCity = 10;
    private const double FreeChestsADay = 4;

    /// <summary>The first cities fall within a sitting.</summary>
    private static readonly double[] FirstHours = [0.05, 0.25, 1.5];

    /// <summary>
    /// Fractional, because free chests are added as an expected share and not as whole cards.
    /// </summary>
    private readonly Dictionary<SiegeCard, double> copies = [];
    /// <summary>
    /// Holds the number of the chest that last held the card, counted from 1. A card not dealt yet
    /// reads as 0 and so comes first.
    /// </summary>
    private readonly Dictionary<SiegeCard, int> lastDealt = [];

    public SiegeCampaign()
    {
        for (var city = 1; city <= Cities; city++)
            Plan(city);
    }

    public List<SiegeCityData> CityRows { get; } = [];

    public List<SiegeCitySlot> Slots { get; } = [];

    public List<LevelChestsData> Chests { get; } = [];

    /// <summary>
    /// Integer division raises the limit every second city: 3 in city 1, 4 in cities 2 and 3, and
    /// 21 in city 36.
    /// </summary>
    public static int MaxMageLevel(int city) => 3 + city / 2;

    public static int MageLevelCost(int level) => 3 * level;

    /// <summary>
    /// The table covers cities 1 to 3 and the line takes over from there: city 4 takes 3.8 * 1.5 =
    /// 5.7 hours. City 28 takes 96.9, and from city 29 on the cap of 100 holds.
    /// </summary>
    private static double HoursToFall(int city) => city <= FirstHours.Length ? FirstHours[city - 1] : Math.Min(3.8 * (city - 2.5), 100);

    private static int LevelWith(SiegeCard card, double copiesLeft)
    {
        var level = 0;
        // Pays for one level after another until the copies run out. With prices of 1, 2 and 4,
        // five copies leave 4, then 2, then fall below zero, which gives level 2. The count is
        // tested first so that no price is asked for beyond the last level.
        while (level < card.Values.Count && (copiesLeft -= CardPrices.Copies(card.Rarity, level)) >= 0)
            level++;
        return level;
    }

    // Two digits are all that a player reads.
    private static BigInteger Rounded(double amount)
    {
        // The unit is the place of the second digit: 12345 has a unit of 1000 and becomes 12000.
        // The amount must be above zero, as the logarithm has no finite value otherwise.
        var unit = Math.Pow(10, Math.Floor(Math.Log10(amount)) - 1);
        return new BigInteger(Math.Round(amount / unit) * unit);
    }

    private void Plan(int city)
    {
        // A slotted spell opens with the card whose name equals its id. First throws when a spell
        // has no such card, so the two lists must be kept in step.
        var spells = Spells.Slotted.Where(spell => SiegeCard.All.First(card => card.Name == spell.id).FromCity <= city).ToList();
        foreach (var (index, spell) in spells.Index())
        {
            // Required mage levels are spread evenly from 2 up to the city's limit. In city 5 the
            // limit is 5, so four slots would ask for 2, 3, 4 and 5. A lone slot asks for 2, which
            // also avoids dividing by zero.
            Slots.Add(new SiegeCitySlot
            {
                id = Slots.Count + 1,
                cityId = city,
                spellId = spell.id,
                minMageLevel = spells.Count == 1 ? 2 : 2 + (MaxMageLevel(city) - 2) * index / (spells.Count - 1),
                chestRewardId = Pack(new(city, 1), LevelChestVisualType.WoodenSiege, LevelChestPlaceType.SiegeCitySlot),
            });
        }

        var hours = HoursToFall(city);
        // Hit points are the seconds planned times the combined damage per second of the starting
        // spells and the city's own. The level-up spell is left out of the sum.
        var hp = Rounded(hours * 3600 * Spells.Starting.Concat(spells).Where(spell => spell.spellType != SpellType.MageLevelUp).Sum(Dps));
        // The number of chests may be a fraction: the 5.7 hours of city 4 bring 4 * 5.7 / 24 =
        // 0.95 of one.
        OpenFreeChests(new(city, FreeChestWorth), FreeChestsADay * hours / 24);

        // Looks repeat in a cycle, and the last city of each cycle gives the larger king chest.
        var look = CityLook.All[(city - 1) % CityLook.All.Count];
        CityRows.Add(new SiegeCityData
        {
            id = city,
            name_locale = $"siege_city_{city}",
            hp = hp,
            city_prefab = look.City,
            city_back_prefab = look.Sky,
            battlefield_bottom_prefab = look.Field,
            battlefield_prefab = look.Battlefield,
            maxWizardLvl = MaxMageLevel(city),
            rewardChestId = city % CityLook.All.Count == 0
                ? Pack(new(city, 9), LevelChestVisualType.KingSiege, LevelChestPlaceType.SiegeCityReward)
                : Pack(new(city, 4), LevelChestVisualType.GoldenSiege, LevelChestPlaceType.SiegeCityReward),
        });
    }

    private int Pack(SiegeChestSize size, LevelChestVisualType look, LevelChestPlaceType place)
    {
        // Numbers the chests by counting those already at or above the city's first id, so city 2
        // starts at 300020 and goes on with 300021. This relies on no later city having been
        // packed yet.
        var firstId = FirstChestId + size.City * ChestIdsPerCity;
        var chest = new LevelChestsData
        {
            id = firstId + Chests.Count(packed => packed.id >= firstId),
            VisualType = look,
            PlaceType = place,
            PlaceAdditionalID = size.City,
            DatasetId = GDManager.MAIN_SIEGE_DATASET_ID,
            cards = [.. CardPrices.Rarities.Reverse().SelectMany(rarity => Deal(size, rarity))],
            ElixirRangeMin = size.RunesMin,
            ElixirRangeMax = size.RunesMax,
            AtLeastUncommon = size.Cards(CardRarity.Uncommon),
            AtLeastRare = size.Cards(CardRarity.Rare),
            AtLeastLegendary = size.Cards(CardRarity.Legendary),

            // Enough for the next city's first slot, so that nobody arrives there with nothing to do.
            HiddenZombieCoins = place == LevelChestPlaceType.SiegeCityReward ? 10 + size.City : 0,
        };
        Chests.Add(chest);
        return chest.id;
    }

    /// <summary>
    /// A lazy iterator with side effects: the copies and turns are recorded only as the result is
    /// read, so it must be read exactly once. The spread in Pack does that.
    /// </summary>
    private IEnumerable<KeyValuePair<string, int>> Deal(SiegeChestSize size, CardRarity rarity)
    {
        // Takes the cards that have waited longest. The sort is stable, so cards with equal turns
        // keep their order in SiegeCard.All.
        var picks = SiegeCard.FoundIn(size.City, rarity).OrderBy(lastDealt.GetValueOrDefault).Take(size.Kinds(rarity)).ToList();
        foreach (var (index, card) in picks.Index())
        {
            // Adding the index before dividing spreads the remainder without losing a card: 5
            // cards over 3 kinds give 1, 2 and 2.
            var count = (size.Cards(rarity) + index) / picks.Count;
            copies[card] = copies.GetValueOrDefault(card) + count;
            lastDealt[card] = Chests.Count + 1;
            yield return new(card.Id, count);
        }
    }

    private void OpenFreeChests(SiegeChestSize size, double count)
    {
        foreach (var rarity in CardPrices.Rarities)
        {
            var cards = SiegeCard.FoundIn(size.City, rarity);
            // Each card found so far gets an equal share, and the dealing order is left alone.
            // With no cards of this rarity the loop body does not run, so nothing is divided by
            // zero.
            cards.ForEach(card => copies[card] = copies.GetValueOrDefault(card) + count * size.Cards(rarity) / cards.Count);
        }
    }

    /// <summary>
    /// Damage after its buffs divided by cooldown after its buffs, both taken from the cards held
    /// right now. The result thus depends on when Plan calls it.
    /// </summary>
    private double Dps(WizardSpellData spell) =>
        (double)BuffsController.ModifyByBuff(spell.damage, Buff(spell.damageBuffTargets))
        / BuffsController.ModifyByBuff(spell.cooldown, Buff(spell.cooldownBuffTargets));

    private BuffMeta Buff(List<BuffTarget> targets)
    {
        // Cards without a full level are dropped before ValueAt, which would otherwise index below
        // the first value.
        var buffs =
            from held in copies
            let level = LevelWith(held.Key, held.Value)
            where level > 0 && targets.Contains(held.Key.Target)
            select held.Key.ToMeta().CreateBuffForValue(held.Key.ValueAt(level));
        // Starts from BuffMeta.one, so a spell that no held card targets is left with that as its
        // buff.
        return buffs.Aggregate(BuffMeta.one, (sum, buff) => sum + buff);
    }
}
