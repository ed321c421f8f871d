/*
 * Answers questions about the loaded tables, so that callers need not know how a table is keyed or
 * what stands in for a missing row. The tables must be loaded first. What a miss does differs by
 * method: some log and return null, some fall back to another row or value, and plain indexers
 * throw. Building lookups go through GetIncomesForBuilding, which RequireIncomes turns into a
 * strict form for callers that need a number. Rows are handed out as they are, not as copies.
 */
namespace Graveshift.Data;

public sealed partial class DB
{
    private const int DefaultLevelRow = -1;

    public CommonSettings? GetCommonSettings()
    {
        if (dataHolder is null)
            Log.Error("DB.dataHolder == null!");
        return dataHolder?.commonSettings;
    }

    /// <summary>
    /// An id without a shortcut, or whose shortcut names no preset, is taken to be a preset id
    /// itself.
    /// </summary>
    public string GetObjectPresetId(string rewardObjectId) =>
        mapShortcuts.GetValueOrDefault(rewardObjectId)?.objectPresetId ?? rewardObjectId;

    public CharAnimationsPreset GetAnimationPresetById(string id) => animationsPresets[id];

    public SpecialObjectPreset GetSpecailObjectPreset(string id) => specialObjectsPresets[id];

    public SpecialEffect? GetSpecailEffectPreset(string? id) => dataHolder.specialEffects.Find(effect => effect.id == id);

    /// <summary>
    /// Row -1 stands in for an unlisted level and is read only then; without it such a level
    /// throws.
    /// </summary>
    public int GetInitialLevelGold(int gameLvl) =>
        (gameLevelParams.GetValueOrDefault(gameLvl) ?? gameLevelParams[DefaultLevelRow]).InitialGold;

    /// <summary>A durability that is not listed is taken from the nearest level, and written into the table.</summary>
    public BigInteger GetMaxDurabilityForObject(int lvl, string objectId)
    {
        if (minabaleObjectsDurabilities.TryGetValue(lvl, out var row) && row.HasDataFor(objectId))
            return row.GetDataFor(objectId);

        Log.Error($"GetMaxDurabilityForObject cant get precise durability data for lvl={lvl} objectId={objectId} we will cache it!");
        // Once stored, an estimate counts as data. With levels 10 and 20 listed, level 13 copies
        // level 10; a later call for 16 then finds 13 nearest and gets level 10's value too, not
        // that of 20.
        var nearest = minabaleObjectsDurabilities.Values
            .Where(other => other.HasDataFor(objectId)).MinBy(other => Math.Abs(other.lvl - lvl));
        var estimate = nearest?.GetDataFor(objectId) ?? MinabaleObjectsDurability.Fallback;
        // A level that has a row but no value for this object keeps its row, so its other values
        // survive.
        row ??= new MinabaleObjectsDurability { lvl = lvl };
        minabaleObjectsDurabilities[lvl] = row;
        // An id without a column is not stored, so it gets the fallback again, and logs again, at
        // each call.
        row.SetDataFor(objectId, estimate);
        return estimate;
    }

    public BigInteger GetBaseSoftCoinsDropX100ForGrave(int lvl, int subtypeId)
    {
        if (gravesSoftCoinsDrops.TryGetValue(lvl, out var row))
            return row.GetBaseDropX100(subtypeId);

        Log.Error($"Cant fing BaseSoftCoinsDropX100ForGrave lvl={lvl} and subtypeId=={subtypeId}");
        return gravesSoftCoinsDrops[gravesSoftCoinsDrops.Count - 1].graveBaseDropX100;
    }

    public IncomeBuildingData? GetIncomesForBuilding(BuildingType buildingType, int subtypeId)
    {
        var id = ObjectIdsForTables.GetObjectId(buildingType, subtypeId);
        if (!incomeBuildingsData.TryGetValue(id, out var incomes))
            Log.Error("Cant find incomeBuildingsData for id=" + id);
        return incomes;
    }

    public float GetProducePeriodForBuilding(BuildingType buildingType, int mineType) =>
        RequireIncomes(buildingType, mineType).produceTimeSec;

    public BigInteger GetBaseIncomeForBuilding(BuildingType buildingType, int subtypeId) =>
        RequireIncomes(buildingType, subtypeId).firstLvlIncome;

    /// <summary>
    /// Throws for a level without a row. Keys 0 and -1 hold no costs; the two methods below read
    /// them through the same columns.
    /// </summary>
    public BigInteger GetUpgradeCostForBuilding(BuildingType buildingType, int mineType, int lvl) =>
        buildingsUpgradesCosts[lvl].GetNextLvlUpgradeCost(buildingType, mineType);

    public int GetXercentUpgradeIncreaseForBuilding(BuildingType buildingType, int mineType) =>
        (int)GetUpgradeCostForBuilding(buildingType, mineType, BuildingsUpgradesCost.GrowthRow);

    public int GetPredefinedUpgradeCostLevelsCount(BuildingType buildingType, int mineType) =>
        (int)GetUpgradeCostForBuilding(buildingType, mineType, BuildingsUpgradesCost.ListedLevelsRow);

    public MinesAutomationRequirement? GetCardRequirementForMineAutomation(int gameLvl, int mineId)
    {
        if (minesAutomationRequirements.Find(row => row.gameLvl == gameLvl && row.mineId == mineId) is { } exact)
            return exact;

        Log.Error($"Cant find automation requirement for lvl={gameLvl} and mine={mineId}");
        var rows = minesAutomationRequirements.FindAll(row => row.mineId == mineId);
        // Relies on a mine's rows being in rising level order. With rows for levels 3 and 7, level
        // 1 gets row 3, level 5 gets row 3 and level 9 gets row 7; a mine without rows gives null.
        return rows is [var first, ..] && first.gameLvl > gameLvl ? first : rows.FindLast(row => row.gameLvl < gameLvl);
    }

    public EventSettings? GetEventSettingsById(string? eventSettingsId) => eventsSettings.Find(row => row.eventId == eventSettingsId);

    public RacingEventSettings? GetRacingEventSettings(string? eventSettingsId) =>
        racingEventsSettings.Find(row => row.eventId == eventSettingsId);

    /// <summary>
    /// The sort is stable, so rows with equal keys, such as a free and a premium one, stay in table
    /// order.
    /// </summary>
    public List<EventRewardData> GetEventRewardsForDataset(string datasetId) =>
        [.. eventsRewards.Where(row => row.datasetId == datasetId).OrderBy(row => row.eventKeys)];

    public List<RacingEventRewardData> GetRacingEventRewardsForDataset(string rewardsDatasetId) =>
        racingEventsRewards.FindAll(row => row.datasetId == rewardsDatasetId);

    public List<RacingEventsCheckpointsByPoints> GetRacingEventCheckpoints(string datasetId, int lvlNum) =>
        racingEventsCheckpointsByPoints.FindAll(row => row.datasetId == datasetId && row.IsForLvl(lvlNum));

    private IncomeBuildingData RequireIncomes(BuildingType buildingType, int subtypeId) =>
        GetIncomesForBuilding(buildingType, subtypeId) ?? throw new KeyNotFoundException($"{buildingType} {subtypeId} has no income.");
}
