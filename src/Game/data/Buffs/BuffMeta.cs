/*
 * Holds a modifier as four numbers: a multiplier, a divider, a percentage and a flat amount. The
 * value 1, 1, 0, 0 changes nothing, so sums start from it and new buffs are made from it by
 * changing single fields. Buffs are combined with + and taken apart with -, and BuffsController
 * applies the result to a value.
 */
namespace Graveshift.Data;

/// <summary>One modifier of a game value. A divider other than 1 takes the place of the multiplier.</summary>
public record struct BuffMeta
{
    /// <summary>The buff that changes nothing.</summary>
    public static readonly BuffMeta one = new("one", BuffSource.Unknown, null, BuffType.Permanent, BuffTarget.Unknown, 1, 1, 0, 0);

    public string id;
    public BuffSource buffSource;
    public string? sourceAdditionalId;
    public BuffType buffType;
    public BuffTarget buffTarget;
    public long multiplier;
    public long divider;
    public long addPercents;
    public long addUnits;

    public BuffMeta(
        string id, BuffSource buffSource, string? sourceAdditionalId, BuffType buffType, BuffTarget buffTarget,
        long multiplier, long divider, long addPercents, long addUnits)
    {
        this.id = id;
        this.buffSource = buffSource;
        this.sourceAdditionalId = sourceAdditionalId;
        this.buffType = buffType;
        this.buffTarget = buffTarget;
        this.multiplier = multiplier;
        this.divider = divider;
        this.addPercents = addPercents;
        this.addUnits = addUnits;
    }

    [JsonIgnore]
    public readonly bool HasModifiers => (multiplier, divider, addPercents, addUnits) != (1, 1, 0, 0);

    /// <summary>
    /// A null sourceAdditionalId counts as an empty one, so two buffs that differ in just that are
    /// equal. Equals and GetHashCode both rest on this tuple, which keeps them in agreement; a new
    /// field must be added here to count in comparisons.
    /// </summary>
    private readonly (string, BuffSource, string, BuffType, BuffTarget, long, long, long, long) Content =>
        (id, buffSource, sourceAdditionalId ?? "", buffType, buffTarget, multiplier, divider, addPercents, addUnits);

    /// <summary>
    /// Multipliers and dividers multiply while percents and units add: x2 with +10% and x3 with
    /// +20% give x6 with +30%. Id, source, type and target come from the left operand.
    /// </summary>
    public static BuffMeta operator +(BuffMeta left, BuffMeta right) => left with
    {
        multiplier = left.multiplier * right.multiplier,
        divider = left.divider * right.divider,
        addPercents = left.addPercents + right.addPercents,
        addUnits = left.addUnits + right.addUnits,
    };

    /// <summary>
    /// Undoes + for a right operand that was added before: x6 with +30% less x3 with +20% is x2
    /// with +10%. The divisions are whole-number ones and need a right multiplier and divider other
    /// than 0.
    /// </summary>
    public static BuffMeta operator -(BuffMeta left, BuffMeta right) => left with
    {
        multiplier = left.multiplier / right.multiplier,
        divider = left.divider / right.divider,
        addPercents = left.addPercents - right.addPercents,
        addUnits = left.addUnits - right.addUnits,
    };

    public readonly bool Equals(BuffMeta other) => Content == other.Content;

    public override readonly int GetHashCode() => Content.GetHashCode();

    public override readonly string ToString() =>
        $"{nameof(BuffMeta)}{id} {buffType} {buffTarget} m={multiplier} p={addPercents} u={addUnits}";

    /// <summary>A table row that leaves the divider out reads as 0, which must not be divided by.</summary>
    internal readonly BuffMeta WithUsableDivider()
    {
        // The struct is returned by value, so the caller must keep the result; the buff it was
        // called on is unchanged.
        if (divider != 0)
            return this;

        Log.Error($"Buff {id} has a divider of 0; using 1.");
        return this with { divider = 1 };
    }
}
