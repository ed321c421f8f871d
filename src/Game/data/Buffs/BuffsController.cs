/*
 * Keeps buffs in a registry by id and computes modified values from it. Modify and its typed
 * variants first fold the buffs of the wanted target into one sum with CollectBuffs, then apply
 * that sum to the value. Nothing is cached, so a change made by SetBuff or RemoveBuff shows in the
 * next calculation. The static ModifyByBuff methods apply a given buff without consulting the
 * registry.
 */
namespace Graveshift.Data;

/// <summary>The buffs in force in one mode, and the arithmetic that applies them.</summary>
public sealed class BuffsController
{
    private const float Percent = 0.01f;

    /// <summary>
    /// The neutral start of a sum, so a target without buffs leaves the value as it was.
    /// </summary>
    private static readonly BuffMeta EmptySum = BuffMeta.one with { id = "sum" };

    /// <summary>
    /// Saved with the game as JSON. The key must equal the buff's own id, since RemoveBuff and the
    /// replacement in SetBuff go by it.
    /// </summary>
    [JsonProperty]
    private readonly Dictionary<string, BuffMeta> allBuffs = [];

    /// <summary>Raised for additions and removals alike: listeners recompute from the registry.</summary>
    public event Action<BuffMeta>? onBuffChanged;

    public static BigInteger ModifyByBuff(BigInteger value, BuffMeta buff) => Apply(value, buff);

    public static long ModifyByBuff(long value, BuffMeta buff) => Apply(value, buff);

    public static float ModifyByBuff(float value, BuffMeta buff) => Apply(value, buff);

    public void SetBuff(string buffId) => SetBuff(DependencyInjector.Resolve<DB>().GetBuffByfId(buffId));

    public void SetBuff(BuffMeta buff)
    {
        buff = buff.WithUsableDivider();
        // An equal buff is ignored, so setting the same one again raises no event. A buff with the
        // same id but other content replaces the held one.
        if (allBuffs.TryGetValue(buff.id, out var held) && held == buff)
            return;

        // Stored before the event is raised, because listeners recompute from the registry.
        allBuffs[buff.id] = buff;
        Utils.SafeCall(onBuffChanged, buff);
        Log.Info($"Buff added:{buff} Total bussf = {allBuffs.Count}");
    }

    public void RemoveBuff(string buffId)
    {
        if (allBuffs.Remove(buffId, out var removed))
            Utils.SafeCall(onBuffChanged, removed);
    }

    public void ClearPerLevelBuffs()
    {
        // The matches are copied to a list first, so the dictionary is not changed while it is
        // being walked. Unlike RemoveBuff, this raises no onBuffChanged.
        foreach (var (id, _) in allBuffs.Where(held => held.Value.buffType == BuffType.PerLevel).ToList())
            allBuffs.Remove(id);
    }

    public BuffMeta CollectBuffs(BuffTarget target)
    {
        var sum = EmptySum with { buffTarget = target };
        foreach (var buff in allBuffs.Values)
        {
            if (buff.buffTarget == target)
                sum += buff;
        }

        return sum;
    }

    /// <summary>
    /// The sum keeps the target Unknown, since it may mix several. A buff is counted once, even if
    /// its target occurs twice in the collection.
    /// </summary>
    public BuffMeta CollectBuffs(ICollection<BuffTarget> targets)
    {
        var sum = EmptySum;
        foreach (var buff in allBuffs.Values)
        {
            if (targets.Contains(buff.buffTarget))
                sum += buff;
        }

        return sum;
    }

    public BigInteger Modify(BigInteger value, BuffTarget target) => ModifyByBuff(value, CollectBuffs(target));

    public BigInteger Modify(BigInteger value, ICollection<BuffTarget> targets) => ModifyByBuff(value, CollectBuffs(targets));

    public long ModifyLong(long value, BuffTarget target)
    {
        var buff = CollectBuffs(target);
        var result = Scale(value, buff) + (int)(value * Percent * buff.addPercents) + buff.addUnits;
        if (result == long.MinValue)
            ReportOverflow(target);
        return result;
    }

    public float ModifyFloat(float value, BuffTarget target)
    {
        var buff = CollectBuffs(target);
        var result = Scale(value, buff) + (buff.addPercents == 0 ? 0 : value * Percent * buff.addPercents) + buff.addUnits;
        if (result == float.MinValue)
            ReportOverflow(target);
        return result;
    }

    public bool HasBuffTarget(BuffTarget target) => GetBuffsCount(target) > 0;

    public int GetBuffsCount(BuffTarget target) => GetBuffsCount(buff => buff.buffTarget == target);

    public int GetBuffsCount(Func<BuffMeta, bool> predicate) => allBuffs.Values.Count(predicate);

    /// <summary>
    /// Hands out the registry itself, not a copy. Changes belong in SetBuff and RemoveBuff, which
    /// check the divider and raise the event.
    /// </summary>
    public Dictionary<string, BuffMeta> GetAllBuffs() => allBuffs;

    public void DebugPrintBuffs()
    {
        Log.Info("DebugPrintBuffs!!!!!");
        foreach (var buff in allBuffs.Values)
            Log.Info(buff.ToString());
        Log.Info("DebugPrintBuffs ends!!!!!");
    }

    private static T Apply<T>(T value, BuffMeta buff)
        where T : INumber<T>
    {
        // The percentage is taken from the unmodified value, not from the scaled one: 200 with x3,
        // +50% and 10 units gives 600 + 100 + 10 = 710. For whole-number types the division by 100
        // drops the fraction.
        var percentPart = buff.addPercents == 0 ? T.Zero : T.CreateChecked(buff.addPercents) * value / T.CreateChecked(100);
        return Scale(value, buff) + percentPart + T.CreateChecked(buff.addUnits);
    }

    private static T Scale<T>(T value, BuffMeta buff)
        where T : INumber<T>
    {
        // Checked again here because a buff given to ModifyByBuff, or read from JSON, need not
        // have passed through SetBuff. With a divider of 4 and a multiplier of 3, a value of 100
        // becomes 25: the multiplier is left out.
        var divider = buff.WithUsableDivider().divider;
        return divider == 1 ? value * T.CreateChecked(buff.multiplier) : value / T.CreateChecked(divider);
    }

    private static void ReportOverflow(BuffTarget target) => Log.Error($"Looks like we got overflow for buff={target}");
}
