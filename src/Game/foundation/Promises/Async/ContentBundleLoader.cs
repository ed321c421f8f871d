namespace Graveshift.Foundation;

/// <summary>Downloads content bundles.</summary>
public static class ContentBundleLoader
{
    /// <summary>Only downloads: the caller takes the bundle from the operation's request, and releases it.</summary>
    public static ILumoTask<WebRequestOperation> PartlyLoadContentBundle(string uri, CancellationToken cancellationToken = default) =>
        CreateRequest(uri).WaitAsync(cancellationToken);

    public static ILumoTask<WebRequestOperation> PartlyLoadContentBundle(
        string uri, IProgressTracker<float> progressTracker, CancellationToken cancellationToken = default) =>
        CreateRequest(uri).WaitAsync(progressTracker, cancellationToken);

    public static ILumoTask<ContentBundle> FullLoadContentBundleAsync(string uri, CancellationToken cancellationToken = default) =>
        LoadAndRelease(CreateRequest(uri), null, cancellationToken);

    public static ILumoTask<ContentBundle> FullLoadContentBundleAsync(
        string uri, IProgressTracker<float> progressTracker, CancellationToken cancellationToken = default) =>
        LoadAndRelease(CreateRequest(uri), progressTracker ?? throw new ArgumentNullException(nameof(progressTracker)), cancellationToken);

    private static WebRequest CreateRequest(string uri) =>
        uri.IsNullOrEmpty() ? throw new ArgumentNullException(nameof(uri)) : WebRequest.Get(uri);

    private static async ILumoTask<ContentBundle> LoadAndRelease(
        WebRequest request, IProgressTracker<float>? progressTracker, CancellationToken cancellationToken)
    {
        using (request)
        {
            await request.Send().WaitAsync(progressTracker, cancellationToken);
            return ContentBundle.From(request);
        }
    }
}
