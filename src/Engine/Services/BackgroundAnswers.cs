namespace Graveshift.Engine.Services;

/// <summary>Brings the result of background work to the main thread of the run that asked for it.</summary>
internal static class BackgroundAnswers
{
    public static void AnswerOnMainThread<T>(this Task<T> work, Action<T> answer)
    {
        var asker = Run.Current;
        work.ContinueWith(finished => MainThread.Post(() =>
        {
            if (Run.Current == asker)
                answer(finished.Result);
        }), TaskContinuationOptions.ExecuteSynchronously);
    }
}
