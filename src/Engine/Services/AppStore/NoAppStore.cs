namespace Graveshift.Engine.Services;

/// <summary>Stands in for an app store: there is never an update, and a review is accepted without effect.</summary>
public sealed class NoAppStore : IAppStore
{
    public StoreRequest<AppUpdateInfo> GetUpdateInfo() => Answered(new StoreRequest<AppUpdateInfo>());

    public StoreRequest StartUpdate(AppUpdateInfo update, AppUpdateKind kind) => Answered(new StoreRequest(), StoreError.UpdateUnavailable);

    public StoreRequest CompleteUpdate() => Answered(new StoreRequest(), StoreError.UpdateUnavailable);

    public StoreRequest<string> RequestReviewFlow() => Answered(new StoreRequest<string> { Result = "local" });

    public StoreRequest LaunchReviewFlow(string ticket) => Answered(new StoreRequest());

    private static T Answered<T>(T request, StoreError error = StoreError.NoError) where T : StoreRequest
    {
        request.Answer(error);
        return request;
    }
}
