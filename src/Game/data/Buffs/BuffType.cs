namespace Graveshift.Data;

/// <summary>How long a buff lasts: for good, or until the next level is built.</summary>
public enum BuffType
{
    Permanent,
    PerLevel,
}
