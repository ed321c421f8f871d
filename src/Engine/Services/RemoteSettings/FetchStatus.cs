namespace Graveshift.Engine.Services;

/// <summary>How the last fetch of the remote settings went.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
