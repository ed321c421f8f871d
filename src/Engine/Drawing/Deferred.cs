namespace Graveshift.Engine.Drawing;

/// <summary>A piece of art that is made when it is first drawn: on the spot, or on another thread if the frame is in a hurry.</summary>
internal sealed class Deferred<T>(Func<T> make) where T : class?
{
    private Task<T>? making;

    /// <summary>Null until it has been made.</summary>
    public T? IfReady => making is { IsCompleted: true } ? making.GetAwaiter().GetResult() : null;

    /// <summary>Null if the painter's patience ends first; the work then goes on for a later frame.</summary>
    public T? Await(Painter painter)
    {
        making ??= painter.Patience is null ? Task.FromResult(make()) : Task.Run(make);
        return making.IsCompleted || painter.WaitFor(making) ? IfReady : null;
    }
}
