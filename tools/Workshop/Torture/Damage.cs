namespace Graveshift.Workshop;

/// <summary>The ways in which <see cref="DamageTorture"/> harms a saved file.</summary>
public enum Damage
{
    Deleted,
    Emptied,
    Cut,
    FlippedBytes,
    Garbage,
    WrongShape,
    UnknownIds,
    Unwritable,
}
