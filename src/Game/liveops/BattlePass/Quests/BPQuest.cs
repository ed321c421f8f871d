/*
 * Describes a quest and works out its checkpoints, the counter values at which it pays. A filled
 * definedCounterValues list decides them; otherwise they start at firstCounterValue and rise by
 * counterStep, up to counterMaxValue if that is above 0. The methods take the claimed or reached
 * progress as an argument, so the quest itself stores no player state. The list is expected in
 * ascending order, since the searches take the first or last match.
 */
namespace Graveshift.LiveOps;

/// <summary>A quest: an action to count, and the checkpoints at which it pays. They are listed, or run in even steps.</summary>
public sealed class BPQuest
{
    public string id;
    public int originalQuestId;
    public string? datasetId;
    public string iconPath;
    public string? gdName;
    public BPAction questAction;

    /// <summary>0 counts every subtype; otherwise a mine type, a level or a worker level, by the action.</summary>
    public int subtypeId;
    public int firstCounterValue;
    public int counterStep;

    /// <summary>0 for a quest that never ends.</summary>
    public int counterMaxValue;
    public List<int>? definedCounterValues;
    public int expReward;
    public bool isDaily;
    public string descriptionLocale;

    /// <summary>
    /// Treats an empty list like a missing one, so the methods that get a list can read its first
    /// and last entries.
    /// </summary>
    private List<int>? Listed => definedCounterValues is { Count: > 0 } ? definedCounterValues : null;

    public int GetTotlaCounterMaxValue() => Listed?[^1] ?? Math.Max(counterMaxValue, 0);

    /// <summary>The first checkpoint above a value; when there is none, a value no higher than the given one.</summary>
    public int GetNextCheckPoint(int claimedProgress)
    {
        if (Listed is { } listed)
        {
            // Find gives 0 when nothing matches, so 0 stands for no further checkpoint. With 5,
            // 10, 20 listed, a claimed 10 gives 20, and a claimed 20 gives 20 back, which a row
            // reads as finished.
            var next = listed.Find(value => value > claimedProgress);
            return next == 0 ? claimedProgress : next;
        }
        // Starting at 10 with steps of 5, a claimed 12 has completed 0 steps, so the next
        // checkpoint is 15.
        return claimedProgress < firstCounterValue ? firstCounterValue : CheckPointAt(StepsTo(claimedProgress) + 1);
    }

    /// <summary>The highest checkpoint reached, or the first one while none is.</summary>
    public int GetMaxCheckPointReached(int progress)
    {
        if (Listed is { } listed)
            return listed.LastOrDefault(value => value <= progress, listed[0]);
        // Starting at 10 with steps of 5, a progress of 17 gives 15, and a progress of 3 gives 10.
        return progress < firstCounterValue ? firstCounterValue : CheckPointAt(StepsTo(progress));
    }

    public int GetClaimedCheckPointsCount(int claimedProgress) =>
        Listed?.Count(value => value <= claimedProgress) ?? (claimedProgress < firstCounterValue ? 0 : StepsTo(claimedProgress) + 1);

    /// <summary>
    /// Starting at 10 with steps of 5, a progress of 22 has passed three checkpoints and a claimed
    /// 10 one, so two are ready: 15 and 20.
    /// </summary>
    public int GetCPCountReadyToClaim(int claimedProgress, int progress) =>
        claimedProgress >= progress ? 0 : GetClaimedCheckPointsCount(progress) - GetClaimedCheckPointsCount(claimedProgress);

    public string GetActualDescriptionForCP(int checkPoint)
    {
        var format = LocalizationManager.GetLocale(descriptionLocale);
        if (subtypeId == 0)
            return ExtensionsCommon.TryFormat(format, checkPoint);

        object subject = SubtypeIdStandsForMineType() ? LocalizationManager.GetLocaleForMine(subtypeId) : subtypeId;
        return ExtensionsCommon.TryFormat(format, checkPoint, subject);
    }

    public string GetActualDescriptionForClaimedProgress(int claimedProgress) =>
        GetActualDescriptionForCP(GetNextCheckPoint(claimedProgress));

    public string GetActualDescriptionForMaxDoneProgress(int progress) => GetActualDescriptionForCP(GetMaxCheckPointReached(progress));

    /// <summary>
    /// The "or" belongs to the pattern, so the subtype test applies to both actions.
    /// </summary>
    public bool SubtypeIdStandsForMineType() => subtypeId > 0 && questAction is BPAction.ActivateMine or BPAction.AutomateMine;

    /// <summary>
    /// Depends on the order of BPAction: a member added between these two would count as well.
    /// </summary>
    public bool SubtypeIdStandsForGravyardLevel() =>
        questAction is >= BPAction.DestroyGravesPercentsOnGraveyard and <= BPAction.UseBombOnGraveyard;

    public bool SubtypeIdStandsForMinionLevel() => subtypeId > 0 && questAction == BPAction.ObtainMinions;

    /// <summary>
    /// Leaves id, datasetId, subtypeId and definedCounterValues alone, so the caller has to set
    /// them.
    /// </summary>
    public void CopyBaseInfo(BPQuestsDataRaw raw)
    {
        (originalQuestId, gdName, descriptionLocale, iconPath) = (raw.id, raw.gdName, raw.descriptionLocale, raw.iconPath);
        (questAction, isDaily, expReward) = (raw.questAction, raw.isDaily, raw.expReward);
        (firstCounterValue, counterStep, counterMaxValue) = (raw.firstCounterValue, raw.counterStep, raw.counterMaxValue);
    }

    public BPQuest Clone()
    {
        var copy = (BPQuest)MemberwiseClone();
        // A memberwise clone would share the list, and a change to one quest's checkpoints would
        // show in the other.
        copy.definedCounterValues = definedCounterValues?.ToList();
        return copy;
    }

    /// <summary>
    /// Whole steps past the first checkpoint, rounded down. Callers first rule out values below
    /// firstCounterValue. A step of 0 gives 0, which leaves a single checkpoint.
    /// </summary>
    private int StepsTo(int value) => counterStep == 0 ? 0 : (value - firstCounterValue) / counterStep;

    private int CheckPointAt(int steps)
    {
        // The limit can cut the last step short: 10 plus three steps of 5 is 25, but a limit of 22
        // makes 22 the final checkpoint.
        var value = firstCounterValue + counterStep * steps;
        return counterMaxValue > 0 ? Math.Min(value, counterMaxValue) : value;
    }
}
