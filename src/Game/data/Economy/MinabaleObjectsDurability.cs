/*
 * Reads and writes one level's durabilities by object id, where the id is the name of a field.
 * Each access first passes HasColumn, which logs an unknown id, so the Columns helper is asked
 * only for fields that exist. DB fills gaps in these rows with estimates through SetDataFor.
 */
using Durabilities = Graveshift.Data.Columns<Graveshift.Data.MinabaleObjectsDurability, System.Numerics.BigInteger>;

namespace Graveshift.Data;

/// <summary>The full durability of everything that can be dug, at one object level. 0 means not listed.</summary>
public sealed class MinabaleObjectsDurability
{
    /// <summary>
    /// Used for an id without a field, and by DB when no level lists the object.
    /// </summary>
    public const int Fallback = 10000;

    public int lvl;
    public BigInteger grave_1, grave_1001, grave_2001, grave_3001, grave_4001, grave_5001;
    public BigInteger finalGate_1, finalGate_1001, finalGate_2001, bomb;
    public BigInteger middleGate_1, middleGate_1001, middleGate_2001, middleGate_3001, middleGate_4001, middleGate_5001;
    public BigInteger mine_1, mine_2, mine_3, mine_4, mine_5, mine_6, mine_7, mine_8, mine_9, mine_10, mine_11, mine_12, mine_13, mine_14;
    public BigInteger mine_1001, mine_1002, mine_1003, mine_1004, mine_1005, mine_1006, mine_1007, mine_1008, mine_1009, mine_1010;
    public BigInteger mine_2001, mine_2002, mine_2003, mine_2004, mine_2005, mine_2006, mine_2007, mine_2008, mine_2009, mine_2010;
    public BigInteger mine_3001, mine_3002, mine_3003, mine_3004, mine_3005, mine_3006, mine_3007, mine_3008, mine_3009, mine_3010;
    public BigInteger mine_4001, mine_4002, mine_4003, mine_4004, mine_4005, mine_4006;
    public BigInteger mine_5001, mine_5002, mine_5003, mine_5004, mine_5005, mine_5006;

    /// <summary>
    /// False both for an unknown id and for a value of 0. An unknown id logs at each call, so a
    /// search over the table logs once for each row.
    /// </summary>
    public bool HasDataFor(string objectId) => HasColumn(objectId, "HasDataFor objectId=") && Durabilities.Get(this, objectId) > 0;

    /// <summary>
    /// A known but unlisted object gives 0, not the fallback, so ask HasDataFor first.
    /// </summary>
    public BigInteger GetDataFor(string objectId) =>
        HasColumn(objectId, "GetDataFor Cant get data for objectId=") ? Durabilities.Get(this, objectId).GetValueOrDefault() : Fallback;

    public void SetDataFor(string objectId, BigInteger durability)
    {
        if (HasColumn(objectId, "SetDataFor Cant set data for objectId="))
            Durabilities.Set(this, objectId, durability);
    }

    private static bool HasColumn(string objectId, string complaint)
    {
        if (Durabilities.Has(objectId))
            return true;

        Log.Error(complaint + objectId);
        return false;
    }
}
