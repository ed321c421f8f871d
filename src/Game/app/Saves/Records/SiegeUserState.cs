/*
 * Gathers the siege's progress from a SiegeDataController for the save. The two spell lists are
 * copied, while kamikazesData and the two controllers remain the siege's own objects, so the
 * record should be serialized before the siege goes on.
 */
namespace Graveshift.App;

/// <summary>The saved state of the siege.</summary>
public sealed class SiegeUserState
{
    public int cityId;
    public BigInteger currentCityHP;
    public DateTimeOffset lastDataChangeTime;

    /// <summary>The spell of each slot; the empty text for an empty slot.</summary>
    public List<string> spellSlots = [];

    public List<string> usedSpellUpgrades = [];
    public int mageLvl = 1;
    public float adDamageBuffTimeLeftSecs;
    public BigInteger totalPermanentDPS;
    public BigInteger additionalTemporalDPS;
    public List<KamikazeZombieScript.SaveData> kamikazesData = [];
    public FreeChestsController? freeChestsController;
    public SpinsController? spinsController;

    /// <summary>Written only between a conquest and the opening of its chest.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public int? unclaimedChestId;

    public SiegeUserState()
    {
    }

    public SiegeUserState(SiegeDataController siegeGame)
    {
        cityId = siegeGame.cityId;
        currentCityHP = siegeGame.currentCityHP;
        lastDataChangeTime = siegeGame.lastDataChangeTime;
        // Spread into new lists, so later changes to the siege's slots and upgrades do not alter
        // this record.
        spellSlots = [.. siegeGame.spellSlots];
        usedSpellUpgrades = [.. siegeGame.usedSpellUpgrades];
        mageLvl = siegeGame.mageLvl.Val;
        adDamageBuffTimeLeftSecs = siegeGame.adDamageBuffTimeLeftSecs;
        totalPermanentDPS = siegeGame.totalPermanentDPS.Val;
        additionalTemporalDPS = siegeGame.additionalTemporalDPS.Val;
        // Shared with the running siege, unlike the spell lists: a change to the list there is
        // seen here too.
        kamikazesData = siegeGame.kamikazesData;
        freeChestsController = siegeGame.freeChestsController;
        spinsController = siegeGame.spinsController;
        // Null while no chest is waiting, and the property is then left out of the JSON
        // altogether.
        unclaimedChestId = siegeGame.unclaimedChestId;
    }
}
