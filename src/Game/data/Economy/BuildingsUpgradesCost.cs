namespace Graveshift.Data;

/// <summary>
/// What each building costs to raise from <see cref="lvl"/> to the next level. Row 0 holds how many levels are listed, and
/// row -1 the growth per level after them, in hundredths of a percent.
/// </summary>
public sealed class BuildingsUpgradesCost
{
    public const int ListedLevelsRow = 0;
    public const int GrowthRow = -1;

    public int lvl;
    public BigInteger forge_1, forge_1001, forge_2001, forge_3001, forge_4001, forge_5001;
    public BigInteger mine_1, mine_2, mine_3, mine_4, mine_5, mine_6, mine_7, mine_8, mine_9, mine_10, mine_11, mine_12, mine_13, mine_14;
    public BigInteger mine_1001, mine_1002, mine_1003, mine_1004, mine_1005, mine_1006, mine_1007, mine_1008, mine_1009, mine_1010;
    public BigInteger mine_2001, mine_2002, mine_2003, mine_2004, mine_2005, mine_2006, mine_2007, mine_2008, mine_2009, mine_2010;
    public BigInteger mine_3001, mine_3002, mine_3003, mine_3004, mine_3005, mine_3006, mine_3007, mine_3008, mine_3009, mine_3010;
    public BigInteger mine_4001, mine_4002, mine_4003, mine_4004, mine_4005, mine_4006;
    public BigInteger mine_5001, mine_5002, mine_5003, mine_5004, mine_5005, mine_5006;

    public BigInteger GetNextLvlUpgradeCost(BuildingType buildingType, int subTypeId)
    {
        if (buildingType is BuildingType.Mine or BuildingType.Forge
            && Columns<BuildingsUpgradesCost, BigInteger>.Get(this, ObjectIdsForTables.GetObjectId(buildingType, subTypeId)) is { } cost)
        {
            return cost;
        }

        Log.Error(buildingType switch
        {
            BuildingType.Mine => $"Cant find upgrade cost for mine={subTypeId}",
            BuildingType.Forge => $"Cant find upgrade cost for forge={subTypeId}",
            _ => $"Cant find upgrade cost for building={buildingType}",
        });
        return buildingType == BuildingType.Forge ? forge_1 : BigInteger.Max(mine_4, mine_6);
    }
}
