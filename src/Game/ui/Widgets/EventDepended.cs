namespace Graveshift.Ui;

/// <summary>Shows some objects only on event levels and others only outside them.</summary>
public sealed class EventDepended : Component
{
    public List<SceneObject> eventGOs = [];
    public List<SceneObject> baseGOs = [];

    public void SetVisibility()
    {
        var isEvent = GameController.IsEventRunning;
        eventGOs.ForEach(item => item.SetActive(isEvent));
        baseGOs.ForEach(item => item.SetActive(!isEvent));
    }

    protected override void OnEnabled() => SetVisibility();
}
