namespace Graveshift.App;

/// <summary>A popup state that holds the machine until an object is gone.</summary>
public sealed class WaitGOState : BaseState
{
    private SceneObject? m_targetGO;

    public void PushWaiting(SceneObject target)
    {
        m_targetGO = target;
        States.Push<WaitGOState>();
    }

    public override void OnUpdate()
    {
        if (!m_targetGO.Exists())
            States.Pop();
    }
}
