/*
 * Adds up building income over the map's objects, either for one grave or for a stretch of time,
 * in whole numbers that are multiplied before they are divided.
 */
namespace Graveshift.Map;

// What graves drop and buildings earn.
public sealed partial class GameController
{
    private const int Thousand = 1000;

    public BigInteger GetSoftCoinsDropFromGrave(int graveLvl, int subtypeId)
    {
        var baseDropX100 = dbManager.GetBaseSoftCoinsDropX100ForGrave(graveLvl, subtypeId);
        var sum = BigInteger.Zero;
        foreach (var mapObject in allMapObjects)
        {
            if (mapObject.GetBuildingBehaviour() is { } building && (building.isAutocollectEnabled || mapObject.mapObjectData.IsForge()))
                sum += baseDropX100 * building.GetMultiplierForDropCoins();
        }

        // The base carries a factor of 100 and the speed one of 1000, both removed last: an
        // unbuffed sum of 500 at speed 1000 gives 500 * 1000 / 100 / 1000 = 5.
        return Buffs.Modify(sum, BuffTarget.Graves_Coins_Income) * GetProductionSpeedX1000() / 100 / Thousand;
    }

    public BigInteger GetAutoEarnedMoneyForTime(long secs)
    {
        var sum = BigInteger.Zero;
        foreach (var mapObject in allMapObjects)
        {
            if (mapObject is { CanProduce: true, mainBehaviour: BaseBuildingBehaviour { isAutocollectEnabled: true } building })
                sum += building.currentProducingMoneyAmount * secs / WholeSeconds(building.producePeriod);
        }

        return sum;

        // A period of 60.5 counts as 60, and one below a second or not finite as 1, which rules
        // out a division by zero.
        static int WholeSeconds(float period) => float.IsFinite(period) ? Math.Max(1, (int)period) : 1;
    }

    private int GetProductionSpeedX1000()
    {
        var speed = (int)(1 / Buffs.ModifyFloat(1, BuffTarget.MinesAndForge_Produce_Time) * Thousand);
        if (speed != 0)
            return speed;

        Log.Error($"Wrong coefIntx1000 = {speed}");
        return Thousand;
    }
}
