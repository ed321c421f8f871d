/*
 * Performs one HTTP GET on a pool thread and publishes the result through its properties. A caller
 * makes the request with Get, may set TimeoutSeconds, and calls Send once; Send returns an
 * operation to wait on. Download turns the response or the exception into one tuple, which is
 * unpacked before the operation finishes. Abort, Dispose and the time limit all act through the
 * same cancellation token.
 */
using System.Text;

namespace Graveshift.Engine.Services;

/// <summary>One HTTP GET. It always ends normally; a failure is read from <see cref="StatusCode"/> and <see cref="Error"/>.</summary>
public sealed class WebRequest : IDisposable
{
    /// <summary>
    /// The client's own limit of 100 seconds is switched off, as it would also end requests whose
    /// TimeoutSeconds is 0 or larger than that.
    /// </summary>
    private static readonly HttpClient Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly CancellationTokenSource abort = new();
    private WebRequestOperation? operation;

    private WebRequest(string url) => Url = url;

    public string Url { get; }

    /// <summary>0 waits without limit.</summary>
    public int TimeoutSeconds { get; set; }

    public bool IsDone => operation is { IsDone: true };

    /// <summary>
    /// Error is also null before the answer arrives, so IsDone has to be checked with it.
    /// </summary>
    public bool Succeeded => IsDone && Error is null;

    public bool IsReleased { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public string? Error { get; private set; }

    public byte[] Data { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Data);

    public static WebRequest Get(string url) => new(url);

    public WebRequestOperation Send()
    {
        ObjectDisposedException.ThrowIf(IsReleased, this);
        if (operation is not null)
            throw new InvalidOperationException("The request has already been sent.");

        var sending = operation = new WebRequestOperation(this);
        // The limit is read only here, so setting TimeoutSeconds after Send has no effect.
        if (TimeoutSeconds > 0)
            abort.CancelAfter(TimeSpan.FromSeconds(TimeoutSeconds));
        Task.Run(Download).AnswerOnMainThread(outcome =>
        {
            (StatusCode, Error, Data) = outcome;
            // Finishing comes last, so that whoever waits on the operation finds the results
            // filled in.
            sending.Finish();
        });
        return sending;
    }

    public void Abort() => abort.Cancel();

    /// <summary>Releases the request, aborting it if it is still running. Harmless twice.</summary>
    public void Dispose()
    {
        IsReleased = true;
        Abort();
    }

    private async Task<(int Status, string? Error, byte[] Data)> Download()
    {
        try
        {
            using var response = await Client.GetAsync(Url, abort.Token);
            var status = (int)response.StatusCode;
            var data = await response.Content.ReadAsByteArrayAsync(abort.Token);
            // An HTTP error keeps its status and body: a 404 gives StatusCode 404, an Error text
            // and the server's page in Data.
            return (status, response.IsSuccessStatusCode ? null : $"HTTP {status} {response.ReasonPhrase}", data);
        }
        catch (Exception failure)
        {
            // Status 0 also covers a body that broke off after the headers had arrived. A timeout
            // reads the same as an abort.
            return (0, failure is OperationCanceledException ? "Request aborted" : failure.Message, []);
        }
    }
}
