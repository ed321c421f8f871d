/*
 * One row of a table whose columns are the public fields. A card carries the name of its column as
 * text, and GetBuffValueForCard looks the field up by that name and returns its number.
 * CardsController reads two such rows, for the current and the next level, to compare a card's
 * values. What the number means is settled by the card, which uses it as a multiplier, divider,
 * percentage or flat amount.
 */
namespace Graveshift.Data;

/// <summary>The value of every card buff at one card level. A card names the column it reads.</summary>
public sealed class CardsLevelsBuff
{
    public long cardLvl;

    /// <summary>
    /// These names are data as well as code. If a field is renamed, the cards that name it must
    /// change too, or their lookup ends in the fallback of 1. Buff columns have to stay long, the
    /// type the lookup asks for.
    /// </summary>
    public long CommonCards, UncommonCards, MinesAndForgeProductionSpeedPercents, WorkersSpawnTime, GravesCoinsIncome;
    public long MinesAndForgeIncome, WorkersLimit, WorkersCostCheckpointDiscount, AllMinesAndForgeIncomeFromCheckpoint;
    public long FreeSpinsLimit, CritDamageChance, Delivery_Profit, CritDamageMult, WorkersSpawnTimeAfterCheckpoint;
    public long PeriodicalFreeWorkers, WorkersDamageAfterCheckpoints, PlusWorkersLevelCard;
    public long CardsCountInChestsBuff, EventsRewardsBuff, BombForUpgradeSpwanBuff;

    public long EgyptForge, EgyptMinesAndForgeProductionSpeedPercents, EgyptGravesCoinsIncome, EgyptMinesAndForgeIncome, EgyptWorkersLimit;
    public long EgyptMines1001_1003, EgyptMines1004_1006, EgyptMines1007_1008, EgyptMines1009, EgyptMines1010;

    public long SuburbanForge, SuburbanMinesAndForgeProductionSpeedPercents, SuburbanMinesAndForgeIncome;
    public long SuburbanMines2001, SuburbanMines2002, SuburbanMines2003, SuburbanMines2004, SuburbanMines2005;
    public long SuburbanMines2006, SuburbanMines2007, SuburbanMines2008, SuburbanMines2009, SuburbanMines2010;
    public long SuburbanWorkersSpawnTime, SuburbanDelivery_Profit;

    public long WastelandForge, WastelandMines3001, WastelandMines3002, WastelandMines3003, WastelandMines3004, WastelandMines3005;
    public long WastelandMines3006, WastelandMines3007, WastelandMines3008, WastelandMines3009, WastelandMines3010;
    public long WorkersCostDiscountWasteland, CritDamageChanceWasteland, WastelandMinesAndForgeIncome, CritDamageMultWasteland;

    public long MondaygoldForge, MondaygoldMines4001, MondaygoldMines4002, MondaygoldMines4003;
    public long MondaygoldMines4004, MondaygoldMines4005, MondaygoldMines4006;
    public long GravesCoinsIncomeMondaygold, WorkersSpawnTimeMondaygold, MinesAndForgeIncomeMondaygold;

    public long MondaysilverForge, MondaysilverMines5001, MondaysilverMines5002, MondaysilverMines5003;
    public long MondaysilverMines5004, MondaysilverMines5005, MondaysilverMines5006;
    public long Delivery_ProfitMondaysilver, WorkersCostDiscountMondaysilver, MinesAndForgeProductionSpeedPercentsMondaysilver;

    public long ArcaneMissileCardBuff, CrowdZombieDamageBuff, MageLvlUpSpellDamageBuff, KamikazeDamageBuff, KamikazeCountBuff;
    public long AllZombiesDamageBuff, AllMagicDamageBuff, AllZombiesCooldownBuff, AllMagicCooldownBuff, AllDamageBuff, CommonSiegeSpellBuff;

    /// <summary>
    /// Gives 1 and logs an error when the card is null or its column cannot be found; as a
    /// multiplier or divider, 1 changes nothing.
    /// </summary>
    public long GetBuffValueForCard(CardMeta? cardMeta)
    {
        if (cardMeta is null)
        {
            Log.Error("GetBuffForCard card meta == null!");
            return 1;
        }

        var column = cardMeta.GetBuffColumnName();
        // A card whose buffPercentsValueSource is GravesCoinsIncome gets this row's
        // GravesCoinsIncome; a 25 there becomes +25% in CardMeta.CreateBuffForValue. A stored 0 is
        // a valid value and is returned as it is, since the pattern rejects just null.
        if (Columns<CardsLevelsBuff, long>.Get(this, column) is { } value)
            return value;

        Log.Error("Cant find buffColumnName=" + column);
        return 1;
    }
}
