/*
 * Gathers the siege's content and writes it as tables, a skin, sounds and the main settings. The
 * campaign is planned first, because the rows for cities, slots and chests all come out of that
 * one simulation and refer to each other by id. Cards, spells and mage levels are then written
 * from the same definitions that the simulation used, which keeps the planned hit points in line
 * with the numbers in the game. Figures supplies the animation presets for the wizard, troops,
 * walls and kamikaze.
 */
using static Graveshift.Siege.SiegeFigures;

namespace Graveshift.Workshop;

/// <summary>Writes the siege's tables, presets and settings.</summary>
public static class SiegeTables
{
    /// <summary>
    /// The city from which each button can be used; Write copies them into the settings.
    /// </summary>
    public const int CardsCity = 2, AdBuffCity = 3, ShopCity = 4, WheelCity = 5;

    [WritesContent]
    private static void Write(ContentSet content)
    {
        // The constructor plans all the cities, so the three lists are complete before they are
        // written.
        var campaign = new SiegeCampaign();
        content.Table("SiegeCities", campaign.CityRows);
        content.Table("SiegeCitiesSlots", campaign.Slots);
        content.Table("SiegeChests", campaign.Chests);
        content.Table("WizardSpells", Spells.All);
        content.Table("SpellsUpgrades");
        // Runs to the limit of the last city, 21, so that every city's mage levels have a price,
        // as SiegeChecks demands.
        content.Table("WizardLevels", Enumerable.Range(1, SiegeCampaign.MaxMageLevel(SiegeCampaign.Cities))
            .Select(level => new WizardLevelData { lvl = level, upgradeCost = SiegeCampaign.MageLevelCost(level) }));

        content.Table("SiegeCards", SiegeCard.All.Select(card => card.ToMeta()));
        // One buff column is written per distinct name, with the values of the first card that
        // uses it. The slot spells' cards share a column, so the fireball card supplies the values
        // for them all.
        foreach (var card in SiegeCard.All.DistinctBy(card => card.Column))
            content.CardBuffs(card.Column, card.ValueAt);

        InterfaceSkins.Write(content, GDManager.MAIN_SIEGE_DATASET_ID, "main", "#552448", "towers");
        content.Table("AnimationsPresets", Figures());
        content.Table(
            "SoundsPresets", new SoundsBehaviourPreset { id = Kamikaze, sounds = { ["on_collect"] = ["siege/kamikaze_collect"] } });
        // The kamikaze count and damage come from Spells, so these settings follow any change made
        // there.
        content.Settings("mainGDData", new MainGDData
        {
            baseKamikazeCount = Spells.KamikazesPerLevel,
            baseKamikazeDamage = Spells.KamikazeDamage,
            minSiegeCityLvlToProduceKamikaze = 1,
            kamikazeUnderGraveChancePercent = 25,
            kamikzaeMaxSpawnedCount = 4,
            kamikazeProducingPeriodsSec = [40, 50, 60, 75, 90],
            siegeCityToUnlockCardsButton = CardsCity,
            siegeCityToUnlockAdDamageBuffButton = AdBuffCity,
            siegeCityToUnlockShopButton = ShopCity,
            siegeCityToUnlockRouletteButton = WheelCity,
        });
    }

    /// <summary>
    /// A wall figure is made for each city look, so a new look needs its three sequences in the
    /// wall clip's rig. The kamikaze is written out by hand because its sequences do not follow the
    /// prefix and state pattern, and its walk needs a speed of its own.
    /// </summary>
    private static IEnumerable<CharAnimationsPreset> Figures() =>
    [
        Figure(Wizard, WizardClip, "", "idle", "idle_2", "idle_3", WizardScript.LVL_UP_START_STATE, WizardScript.LVL_UP_END_STATE),
        Figure(Crowd, CrowdClip, "crowd_", "idle", "on_hit", "on_death"),
        Figure(Shark, TroopClip, "shark_", "idle", "on_hit", "on_death"),
        Figure(Balloon, TroopClip, "balloon_", "idle", "on_hit"),
        Figure(Jumper, TroopClip, "jumper_", "idle", "on_hit"),
        .. CityLook.All.Select(look => Figure(look.WallPreset, WallClip, look.Name + "_", "idle", "on_hit", "ready_to_be_conquered")),
        new()
        {
            id = Kamikaze,
            prefabPath = KamikazeClip,
            animations = new()
            {
                ["idle"] = "kamikaze_stand",
                ["on_spawn"] = "kamikaze_on_spawn",
                ["buried"] = "kamikaze_idle",
                ["walk_start"] = "kamikaze_rise",
                ["walking"] = "kamikaze_walk_right",
            },
            animationsSpeeds = { ["walking"] = 1.6f },
        },
    ];

    /// <summary>
    /// Maps each state to the prefix followed by the state's own name, so "crowd_" and "idle" give
    /// "crowd_idle". Listing a state twice would throw.
    /// </summary>
    private static CharAnimationsPreset Figure(string id, string clip, string prefix, params string[] states) =>
        new() { id = id, prefabPath = clip, animations = states.ToDictionary(state => state, state => prefix + state) };
}
