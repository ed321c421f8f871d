/*
 * Reads the siege tables back from the database and reports what would stop a city from being
 * shown, filled or rewarded. Check tests the rules that span the whole table, then sends each city
 * to CheckCity and each spell to CheckSpell. Each gets a label such as "city 3" that opens its
 * messages.
 */
namespace Graveshift.Workshop;

/// <summary>Checks that every city can be built and taken, and that every spell deals damage and can be shown.</summary>
public static class SiegeChecks
{
    [ChecksContent]
    private static void Check(Lint lint)
    {
        var db = lint.Db;
        // Compares order as well as content, so a gap, a start other than 1 or keys out of order
        // all fail.
        lint.Require(db.siegeCities.Keys.SequenceEqual(Enumerable.Range(1, db.siegeCities.Count)), "siege: city ids must run from 1");
        // The list pattern matches only a single element, so none, two, or one that is not enabled
        // on start are all reported.
        lint.Require(
            db.wizardSpells.Values.Where(spell => spell.spellType == SpellType.MageLevelUp).ToList() is [{ enabledOnStart: true }],
            "siege: there must be one level-up spell, enabled on start");

        foreach (var city in db.siegeCities.Values)
            CheckCity(lint, city, $"city {city.id}");
        foreach (var spell in db.wizardSpells.Values)
            CheckSpell(lint, spell, $"spell {spell.id}");
    }

    private static void CheckCity(Lint lint, SiegeCityData city, string where)
    {
        lint.Text(city.name_locale, where);
        foreach (var path in (string[])[city.city_prefab, city.city_back_prefab, city.battlefield_bottom_prefab, city.battlefield_prefab])
            lint.Template(path, where);

        // Mages climb one level at a time, so each level from 1 to the city's limit needs a row,
        // not just the last.
        lint.Require(Enumerable.Range(1, city.maxWizardLvl).All(lint.Db.wizardLevels.ContainsKey), $"{where}: a mage level has no price");
        lint.Require(city.slots.DistinctBy(slot => slot.spellId).Count() == city.slotsCount, $"{where}: two slots have one spell");
        foreach (var slot in city.slots)
        {
            lint.Require(slot.minMageLevel <= city.maxWizardLvl, $"{where}: slot {slot.id} can never be filled");
            // The pattern also fails on null, so an unknown spell is caught together with one that
            // the player already has from the start.
            lint.Require(
                lint.Db.wizardSpells.GetValueOrDefault(slot.spellId) is { enabledOnStart: false },
                $"{where}: bad spell {slot.spellId}");
        }

        foreach (var chestId in city.slots.Select(slot => slot.chestRewardId).Append(city.rewardChestId))
        {
            // A missing chest leaves this null, and the comparison with true below turns that into
            // a failure. A card id without a row becomes a null element, which the pattern rejects
            // too.
            var cards = lint.Db.allChests.GetValueOrDefault(chestId)?.cards.Select(pair => lint.Db.cardMetas.GetValueOrDefault(pair.Key));
            lint.Require(
                cards?.All(card => card is { IsSiegeCard: true } && card.siegeCityToUnlock <= city.id) == true,
                $"{where}: chest {chestId} is missing, or holds a card that cannot be found here");
        }
    }

    private static void CheckSpell(Lint lint, WizardSpellData spell, string where)
    {
        lint.Text(spell.nameLocale, where);
        lint.Text(spell.descriptionLocale, where);
        lint.Picture(spell.smallIconPath, where);
        lint.Template(spell.controllerPrefab, where);
        // The cooldown is tested first, so the damage is worked out only for a positive one. The
        // new BuffsController stands for a player without cards.
        lint.Require(spell.cooldown > 0 && spell.GetBuffedDPS(new BuffsController()) > 0, $"{where}: deals no damage");
    }
}
