/*
 * Runs async methods that return ILumoTask through the frame loop against a small TCP server.
 * Serve starts the server on a pool thread and returns a request aimed at it, ReadNumber awaits
 * one frame and then that request, and Finish starts a method and steps frames until its task
 * ends. The tests then inspect the task's result or error, and some the shared progress tracker.
 */
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Graveshift.Engine.Services.WebRequest;

namespace Graveshift.Tests;

/// <summary>Whole <c>async</c> methods, waiting on frames and on a real server on the loopback address.</summary>
public sealed class AsyncRequestTests : EngineTest
{
    private readonly ProgressTracker<float> progress = new();

    [Fact]
    public void An_answer_resolves_the_method()
    {
        var task = Finish(() => ReadNumber(Serve(200, "42"u8.ToArray()), default));

        Assert.Equal(42, task.Result);
        Assert.Equal(1, progress.Progress);
    }

    [Fact]
    public void A_failed_request_is_no_error_but_one_in_the_method_is_passed_on_unwrapped()
    {
        Assert.Equal(-404, Finish(() => ReadNumber(Serve(404, []), default)).Result);
        // The exception of int.Parse must be the task's error itself, not the inner one of an
        // AggregateException.
        Assert.IsType<FormatException>(Finish(() => ReadNumber(Serve(200, "nonsense"u8.ToArray()), default)).Error);
    }

    [Fact]
    public void Cancelling_aborts_and_releases_a_running_request()
    {
        using var cancel = new CancellationTokenSource();
        // The token is cancelled once the server has read the request's headers, so the request is
        // surely under way; with no body to come, only the cancelling can end it.
        var request = Serve(200, null, onAsked: cancel.Cancel);

        var task = Finish(() => ReadNumber(request, cancel.Token));

        Assert.IsAssignableFrom<OperationCanceledException>(task.Error);
        Assert.True(request.IsReleased);
        Assert.Equal(1, progress.Progress);
    }

    [Fact]
    public void A_content_bundle_loads_only_from_a_successful_download()
    {
        var zip = new MemoryStream();
        // The archive writes its directory when disposed, so this block must end before the bytes
        // are taken. ToArray still works on the closed stream.
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
            archive.CreateEntry("DB/news.txt").Open().Write("hello"u8);

        var loaded = Finish(() => ContentBundleLoader.FullLoadContentBundleAsync(Serve(200, zip.ToArray()).Url));
        // The bytes are the same valid archive, so only the status can make this load fail.
        var failed = Finish(() => ContentBundleLoader.FullLoadContentBundleAsync(Serve(500, zip.ToArray()).Url));

        Assert.Equal("hello", loaded.Result.ReadFile("DB/news.txt"));
        Assert.IsType<IOException>(failed.Error);
    }

    /// <summary>Answers one request; with no body, it never answers.</summary>
    private static WebRequest Serve(int status, byte[]? body, Action? onAsked = null)
    {
        // Port 0 lets the system pick a free port. LocalEndpoint shows the real one once the
        // listener has started, so Start must come before the address is built.
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            listener.Dispose();
            var stream = client.GetStream();
            var reader = new StreamReader(stream);
            while (await reader.ReadLineAsync() is { Length: > 0 })
                continue;

            onAsked?.Invoke();
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body?.Length}\r\n\r\n");
            if (body != null)
                await stream.WriteAsync((byte[])[.. head, .. body]);
            // Waits until the client closes the connection. Without this the using would close it
            // at once, and a request meant to stay unanswered would end by itself.
            await reader.ReadToEndAsync();
        });
        return WebRequest.Get($"http://{listener.LocalEndpoint}/");
    }

    private async ILumoTask<int> ReadNumber(WebRequest request, CancellationToken token)
    {
        await SkipFrame();
        await request.WaitAsync(progress, token);
        return request.Succeeded ? int.Parse(request.Text) : -request.StatusCode;

        static async ILumoTask SkipFrame() => await Task.Yield();
    }

    // Started inside a frame, as the game starts them, so that the method resumes on the run's own context.
    private ILumoTask<T> Finish<T>(Func<ILumoTask<T>> start)
    {
        ILumoTask<T>? task = null;
        MainThread.Post(() => task = start());
        Step();
        // Also fails if the posted start did not run in that step, since task would still be null.
        Assert.Equal(LumoTaskStatus.Pending, task?.Status);

        Assert.True(SpinWait.SpinUntil(() =>
        {
            Step();
            return task!.Status != LumoTaskStatus.Pending;
        }, TimeSpan.FromSeconds(30)));
        return task!;
    }
}
