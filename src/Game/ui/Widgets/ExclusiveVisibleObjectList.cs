namespace Graveshift.Ui;

/// <summary>A set of objects of which one at a time is visible.</summary>
public sealed class ExclusiveVisibleObjectList(params SceneObject[] objects) : ExclusiveList<SceneObject>(objects)
{
    public override void Process(SceneObject? obj)
    {
        foreach (var element in elements)
            element.SetActive(element == obj);
    }
}
