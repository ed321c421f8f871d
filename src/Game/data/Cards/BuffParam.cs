namespace Graveshift.Data;

/// <summary>How a card shows the value of its buff.</summary>
public enum BuffParam
{
    Multiplier,
    Divider,
    Percents,
    Units,
}
