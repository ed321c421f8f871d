namespace Graveshift.Siege;

/// <summary>One section of a wall that is built from sections; its number chooses its sequences.</summary>
public sealed class FenceSectionScript : SiegeCityFenceScript
{
    public SceneObject spawnPosition;
    public int sectionId = 1;

    public void SetSectionId(int id)
    {
        sectionId = id;
        Figure?.ReloadCurrentAnimationState();
    }

    protected override BaseAnimationController LoadFence()
    {
        var figure = LoadFigure<FenceSectionAnimationController>(fenceAnimationPresetId, SortingOrderConsts.SiegeCityFenceSortingOrder);
        figure.clip?.Object.Position = spawnPosition.Position;
        return figure;
    }
}
