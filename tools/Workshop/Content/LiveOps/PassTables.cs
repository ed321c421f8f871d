/*
 * Works out the settings and reward rows of the passes from a few formulas. Write sends out the
 * settings, then runs each level's five rewards from MainLevel or EventLevel through Rows, which
 * stamps them with dataset, level and checkpoint. A reward's place in its array is its checkpoint,
 * so reordering an array moves prizes. Settings and rows take their level counts from the same
 * constants and from LastLevel, and the two must agree.
 */
namespace Graveshift.Workshop;

/// <summary>Writes the settings and rewards of the main game's endless pass and of each event's short one.</summary>
public static class PassTables
{
    private const int PointsPerLevel = 100;
    private const int ListedLevels = 10;

    // Rows that no level has as its own: later levels borrow them.
    private const int PlainLevel = ListedLevels + 1;
    /// <summary>
    /// Levels 12, 13 and 14. Write takes the last entry as the number of levels to write, so the
    /// highest must stay at the end. MainLevel picks their prizes by offset from PlainLevel, so a
    /// fourth one added only here would fall through to the wooden chest.
    /// </summary>
    private static readonly int[] SpecialLevels = [PlainLevel + 1, PlainLevel + 2, PlainLevel + 3];

    [WritesContent]
    private static void Write(ContentSet content)
    {
        content.Settings("battlePassesSettings", new[] { MainSettings() }.Concat(EventDesign.All.Select(EventSettings)));
        content.Table("BPRewards", Enumerable.Range(1, SpecialLevels[^1]).SelectMany(level => Rows(null, level, MainLevel(level))));
        foreach (var design in EventDesign.All)
            content.Table("BPRewards",
                Enumerable.Range(1, LastLevel(design)).SelectMany(level => Rows(design.Id, level, EventLevel(design, level))));
    }

    private static BattlePassSettings MainSettings() => new()
    {
        datasetId = "",
        pointsPerLevel = PointsPerLevel,
        VIPExpBonusPart = 0.5f,
        bpLvlToLockSomeRewards = 2,
        definedRewardLvlsCount = ListedLevels,
        baseDefinedRewardLvl = PlainLevel,
        specialDefinedRewardLvls = SpecialLevels,
        isPiggyBoxEnabled = true,
        initialPiggyBoxVal = 30,
        basePiggyBoxCapacity = 100,
        VIPPiggyBoxCapacity = 150,
        piggyBoxOfferDurationSec = (float)TimeSpan.FromDays(2).TotalSeconds,
        isDailyQuestsEnabled = true,
        refreshDailyQuestsGemsCost = 10,
        refreshDailyQuestsCountPerDay = 3,
    };

    private static BattlePassSettings EventSettings(EventDesign design) => new()
    {
        datasetId = design.Id,
        maxBattlePassLevel = LastLevel(design),
        definedRewardLvlsCount = LastLevel(design),
        pointsPerLevel = PointsPerLevel,
        VIPExpBonusPart = 0.5f,
        bpLvlToLockSomeRewards = 2,
    };

    /// <summary>
    /// Multiplies before dividing and rounds down: 5 zones give 15 / 2 = 7 levels. The settings,
    /// the rows and the closing chest all depend on this one result.
    /// </summary>
    private static int LastLevel(EventDesign design) => design.Zones.Length * 3 / 2;

    // Checkpoints 1 and 3 are VIP's: only cards, runes and gems, since the catch-up pays nothing else.
    private static BPReward[] MainLevel(int level) =>
    [
        level % 2 == 0 ? Runes(20 + 2 * level) : Cards(CardRarity.Common, 4 + level),
        level % 2 == 0 ? Cards(CardRarity.Common, 4 + level) : Runes(20 + 2 * level),
        new() { gemsToPig = 15 },
        (level % 3) switch
        {
            0 => Cards(CardRarity.Rare, 1),
            1 => new() { gems = 10 },
            _ => Cards(CardRarity.Uncommon, 2 + level / 3),
        },
        level switch
        {
            3 or 7 or PlainLevel + 2 => new() { shopItemId = MainStore.Shelves.TimeSkipId(level < PlainLevel ? 1 : 2) },
            5 or PlainLevel + 1 => new() { chestType = MainStore.RareChest },
            ListedLevels or PlainLevel + 3 => new() { chestType = MainStore.GoldenChest },
            _ => new() { chestType = MainStore.WoodenChest },
        },
    ];

    private static BPReward[] EventLevel(EventDesign design, int level)
    {
        var shelves = EventTables.Shelves(design);
        // The last level is tested before the multiples of three: with 6 zones the pass ends at
        // level 9, which gives the medium chest and not a time skip. An earlier level such as 4
        // gives 12 common cards, 4 uncommon ones, 40 runes, 5 gems and the free chest.
        return
        [
            Cards(CardRarity.Common, 4 + 2 * level),
            level % 2 == 0 ? Cards(CardRarity.Uncommon, 2 + level / 2) : Cards(CardRarity.Rare, 1 + level / 4),
            Runes(20 + 5 * level),
            new() { gems = 5 },
            level == LastLevel(design) ? new() { chestType = shelves.MediumChest }
            : level % 3 == 0 ? new() { shopItemId = shelves.TimeSkipId(1) }
            : new() { chestType = shelves.FreeChest },
        ];
    }

    private static BPReward Runes(int count) => new() { runes = count, runesVIPBonus = count };

    private static BPReward Cards(CardRarity rarity, int count) => new() { cardsRarity = rarity, cardsCount = count };

    /// <summary>The first level starts at checkpoint 1, so its row 0 is blank.</summary>
    private static IEnumerable<object> Rows(string? datasetId, int level, BPReward[] rewards) =>
        rewards.Select(object (reward, checkPoint) =>
            ((level, checkPoint) == (1, 0) ? default : reward) with { datasetId = datasetId, lvl = level, checkPoint = checkPoint });
}
