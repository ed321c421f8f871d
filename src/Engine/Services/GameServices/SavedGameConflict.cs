namespace Graveshift.Engine.Services;

/// <summary>Which version to keep when two devices have changed one saved game.</summary>
public enum SavedGameConflict
{
    UseMostRecentlySaved,
    UseLastKnownGood,
}
