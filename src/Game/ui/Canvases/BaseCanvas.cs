namespace Graveshift.Ui;

/// <summary>Sits beside a scene's canvas and makes it the one under which panels appear.</summary>
public class BaseCanvas : Component
{
    [Dependency] protected GUIManager m_guiManager;

    public Canvas canvas => Get<Canvas>();

    protected override void OnCreated()
    {
        this.MakeDependenciesInjected();
        m_guiManager.SetMainCanvas(this);
    }
}
