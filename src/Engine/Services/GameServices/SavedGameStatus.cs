namespace Graveshift.Engine.Services;

/// <summary>How a request about a cloud saved game went.</summary>
public enum SavedGameStatus
{
    Success,
    AuthenticationError,
    StorageError,
}
