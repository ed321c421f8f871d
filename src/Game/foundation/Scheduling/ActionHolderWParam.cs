/*
 * Keeps its callback apart from the base action, which is null, and so overrides Call to pass the
 * argument with the same error handling.
 */
namespace Graveshift.Foundation;

/// <summary>A scheduled call that carries one argument.</summary>
public sealed class ActionHolderWParam<T>(float timeToExecute, Action<T>? actionWParam, T param) : ActionHolder(timeToExecute, null)
{
    public override void Call()
    {
        try
        {
            actionWParam?.Invoke(param);
        }
        catch (Exception error)
        {
            Report(error);
        }
    }
}
