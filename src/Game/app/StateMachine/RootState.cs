namespace Graveshift.App;

/// <summary>The bottom of the stack; current only until the machine's first frame.</summary>
public sealed class RootState : BaseState
{
    public override void OnEnter()
    {
        base.OnEnter();
        IsFullyLoaded = true;
    }

    public override void OnUpdate() => throw new InvalidOperationException("Root not allowed to be current!");
}
