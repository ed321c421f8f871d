namespace Graveshift.Engine.Timing;

/// <summary>Work of the engine that ends on a later frame.</summary>
public class Operation : Wait
{
    private Action<Operation>? completed;
    private bool done;

    /// <summary>A handler added after the end is called at once.</summary>
    public event Action<Operation> Completed
    {
        add
        {
            if (done)
                value(this);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    public sealed override bool IsDone => done;
    public float Progress { get; protected internal set; }

    protected internal void Complete()
    {
        if (done)
            return;

        done = true;
        Progress = 1;
        var handlers = completed;
        completed = null;
        Log.Guard(() => handlers?.Invoke(this));
    }
}
