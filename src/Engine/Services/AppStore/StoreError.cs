namespace Graveshift.Engine.Services;

/// <summary>Why the app store could not serve a request.</summary>
public enum StoreError
{
    NoError,
    UpdateUnavailable,
    StoreUnreachable,
    UserCanceled,
}
