namespace Graveshift.Foundation;

/// <summary>Finishes when all its tasks have, however many of them failed on the way.</summary>
internal sealed class WhenAllLumoTask : LumoTask
{
    private readonly List<Exception> _errors = [];
    private readonly CancellationStrategy _strategy;
    private bool _allFailed = true;

    // Starts at one, so that tasks that have already finished cannot end the wait before the rest are counted.
    private int _waitingCount = 1;

    public WhenAllLumoTask(IEnumerable<ILumoTask> tasksCollection, CancellationStrategy strategy)
    {
        ArgumentNullException.ThrowIfNull(tasksCollection);
        _strategy = strategy;
        foreach (var task in tasksCollection)
        {
            if (task == null)
                throw new ArgumentException("One of the tasks is null", nameof(tasksCollection));

            _waitingCount++;
            task.Done(OnTaskResolved).Fail(OnTaskRejected);
        }

        CheckCompletion();
    }

    private bool MayCollapse =>
        _strategy == CancellationStrategy.PartCancel || (_strategy == CancellationStrategy.FullCancel && _allFailed);

    internal override void Resolve() => throw new InvalidOperationException("ThenAllLumoTask cannot be resolved");

    private void OnTaskResolved()
    {
        _allFailed = false;
        CheckCompletion();
    }

    private void OnTaskRejected(Exception error)
    {
        // The second error goes in front of the first; later ones follow in order.
        _errors.Insert(_errors.Count == 1 ? 0 : _errors.Count, error);
        CheckCompletion();
    }

    private void CheckCompletion()
    {
        if (--_waitingCount != 0 || IsDone)
            return;

        if (_errors.Count == 0)
            base.Resolve();
        else if (MayCollapse && _errors.TrueForAll(error => error is OperationCanceledException))
            TryCancel();
        else
            Reject(new AggregateException(_errors));
    }
}
