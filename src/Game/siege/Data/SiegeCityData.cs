/*
 * Holds one city's row of the siege table and finds the spell slots that belong to it.
 */
namespace Graveshift.Siege;

/// <summary>A city of the siege. Cities fall in the order of their ids.</summary>
public sealed class SiegeCityData
{
    public int id;
    public string name_locale;
    public BigInteger hp;
    public string city_prefab;
    public string city_back_prefab;
    public string battlefield_bottom_prefab;
    public string battlefield_prefab;
    public int rewardChestId;
    public int maxWizardLvl;

    /// <summary>
    /// Gathered from the database at first use, in order of id, and then kept; later changes to the
    /// table or to this city's id don't show. Left out of the JSON because it is derived.
    /// </summary>
    [JsonIgnore]
    public List<SiegeCitySlot> slots =>
        field ??= [.. DependencyInjector.Resolve<DB>().siegeCitiesSlots.Where(slot => slot.cityId == id).OrderBy(slot => slot.id)];

    [JsonIgnore]
    public int slotsCount => slots.Count;

    public string GetFullName() =>
        ExtensionsCommon.TryFormat(LocalizationManager.GetLocale("num_and_city_param"), id, LocalizationManager.GetLocale(name_locale));
}
