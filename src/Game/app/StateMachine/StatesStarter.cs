namespace Graveshift.App;

/// <summary>Creates the state machine in the first scene, names the state to begin with, and leaves.</summary>
public sealed class StatesStarter : Component
{
    public States? template;
    public string m_startStateType = "";

    public string startStateType => m_startStateType;

    protected override void OnCreated()
    {
        if (template is null)
            throw new InvalidOperationException("States Prefab in StatesStarter not setted");
        if (string.IsNullOrEmpty(startStateType))
            throw new InvalidOperationException("startStateType in StatesStarter not setted");

        States.m_autoStartState = startStateType;
        if (Stage.Find<States>() is null)
            States.Spawn(template);
        Object.Destroy();
    }
}
