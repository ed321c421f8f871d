namespace Graveshift.Engine.Services;

/// <summary>The store that the app was installed from: its updates and its review prompt.</summary>
public interface IAppStore
{
    StoreRequest<AppUpdateInfo> GetUpdateInfo();

    StoreRequest StartUpdate(AppUpdateInfo update, AppUpdateKind kind);

    /// <summary>Installs a downloaded flexible update and restarts the app, so an answer means that it failed.</summary>
    StoreRequest CompleteUpdate();

    /// <summary>Gives the ticket with which the review prompt can be launched.</summary>
    StoreRequest<string> RequestReviewFlow();

    StoreRequest LaunchReviewFlow(string ticket);
}
