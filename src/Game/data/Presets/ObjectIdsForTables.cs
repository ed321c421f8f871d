/*
 * Holds the fixed table keys and builds the numbered ones for mines and forges. Keys of other
 * objects are taken from the constants, as GetObjectId does not build them.
 */
namespace Graveshift.Data;

/// <summary>The keys of buildings and obstacles in the durability, income and cost tables.</summary>
public static class ObjectIdsForTables
{
    public const string BASE_BUILDING = "baseBuilding";
    public const string FORGE = "forge";
    public const string SPAWNER = "spawner";
    public const string GRAVE = "grave";
    public const string FINAL_GATE = "finalGate";
    public const string MIDDLE_GATE = "middleGate";
    public const string BOMB = "bomb";
    public const string MINE = "mine";
    public const string MINE_1 = "mine_1";
    public const string MINE_2 = "mine_2";
    public const string MINE_3 = "mine_3";
    public const string MINE_4 = "mine_4";
    public const string MINE_5 = "mine_5";
    public const string MINE_6 = "mine_6";
    public const string MINE_7 = "mine_7";
    public const string MINE_8 = "mine_8";

    public static string GetObjectId(BuildingType buildingType, int subtypeId)
    {
        // Mine with subtype 3 gives "mine_3" and Forge with 2 gives "forge_2". The subtype is not
        // checked against the tables, so the caller must pass one that has a row.
        if (buildingType is BuildingType.Mine or BuildingType.Forge)
            return $"{(buildingType == BuildingType.Mine ? MINE : FORGE)}_{subtypeId}";

        // Other building types are logged and get an empty key.
        Log.Error($"Cant get object id for {buildingType} and subtypeId={subtypeId}");
        return "";
    }
}
