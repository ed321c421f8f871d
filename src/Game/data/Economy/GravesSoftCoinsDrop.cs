/*
 * Finds a theme's drop by building a field name from the subtype and reading it through Columns,
 * with the subtype 1 drop standing in for an unknown subtype.
 */
namespace Graveshift.Data;

/// <summary>What a grave of one level drops, in hundredths of a coin, for each theme.</summary>
public sealed class GravesSoftCoinsDrop
{
    public int lvl;
    public BigInteger graveBaseDropX100;
    public BigInteger graveBaseDropX100_1001, graveBaseDropX100_2001, graveBaseDropX100_3001;
    public BigInteger graveBaseDropX100_4001, graveBaseDropX100_5001;

    /// <summary>
    /// 1 gives graveBaseDropX100 and 2001 gives graveBaseDropX100_2001, so renaming a field breaks
    /// its lookup.
    /// </summary>
    public static string ColumnOf(int subtypeId) => subtypeId == 1 ? nameof(graveBaseDropX100) : $"{nameof(graveBaseDropX100)}_{subtypeId}";

    public BigInteger GetBaseDropX100(int subtypeId)
    {
        if (Columns<GravesSoftCoinsDrop, BigInteger>.Get(this, ColumnOf(subtypeId)) is { } drop)
            return drop;

        Log.Error($"Cant find graveBaseDropX100 for subtypeId={subtypeId}");
        return graveBaseDropX100;
    }
}
