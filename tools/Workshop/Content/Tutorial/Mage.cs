namespace Graveshift.Workshop;

/// <summary>The mage's poses, numbered as his pictures are.</summary>
public enum Mage
{
    Greets = 1,
    Points,
    Cheers,
    Explains,
    Thinks,
    Alarmed,
}
