/*
 * Asks the store for a review flow and, once that request has finished without error, launches it;
 * a failure at either step is only logged.
 */
using System.Collections;

namespace Graveshift.App;

public sealed partial class GDManager
{
    public void TryShowInAppReview() => StartRoutine(InAppReviewRoutine());

    private static IEnumerator InAppReviewRoutine()
    {
        var store = Run.Service<IAppStore>();
        var request = store.RequestReviewFlow();
        yield return request;
        if (request.Error != StoreError.NoError)
        {
            Log.Error($"requestFlowOperation.Error={request.Error}");
            yield break;
        }

        // The launch needs the result of the finished request, hence the wait above.
        var launch = store.LaunchReviewFlow(request.Result ?? "");
        yield return launch;
        if (launch.Error != StoreError.NoError)
            Log.Error($"launchFlowOperation.Error={launch.Error}");
    }
}
