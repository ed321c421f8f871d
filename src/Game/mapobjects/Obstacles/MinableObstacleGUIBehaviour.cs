namespace Graveshift.MapObjects;

/// <summary>A grave's level and, once it is being dug, its bar and the time left.</summary>
public sealed class MinableObstacleGUIBehaviour : BaseGUIBehaviour<MinableObstacleInfoSubPanel, IMinableBehaviour>
{
    protected override void Fill()
    {
        var isBeingDug = behaviour.IsBeingDug;
        infoSubpanel.SetLevelNum(OwnerLevel);
        infoSubpanel.SetProgressVisible(isBeingDug);
        if (isBeingDug)
            infoSubpanel.SetProgressPart(behaviour.PartLeft);
        infoSubpanel.SetLeftTime(behaviour.TimeLeftText);
    }
}
