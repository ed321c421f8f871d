namespace Graveshift.Engine.Services;

/// <summary>Whether an update downloads while the player goes on, or holds the game until it is installed.</summary>
public enum AppUpdateKind
{
    Flexible,
    Immediate,
}
