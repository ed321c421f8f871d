namespace Graveshift.LiveOps;

/// <summary>A quest as a designer writes it: one row for all its datasets and subtypes, with lists as comma-separated text.</summary>
public sealed class BPQuestsDataRaw
{
    public int id;
    public string iconPath;
    public string? gdName;
    public string? datasetsId;
    public BPAction questAction;
    public string? subtypeIds;
    public int firstCounterValue;
    public int counterStep;
    public int counterMaxValue;
    public string? definedCounterValues;
    public int expReward;
    public bool isDaily;
    public string descriptionLocale;
}
