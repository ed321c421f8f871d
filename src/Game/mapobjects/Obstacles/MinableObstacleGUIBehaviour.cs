namespace Graveshift.MapObjects;

/// <summary>A grave's level and, once it is being dug, its bar and the time left.</summary>
public sealed class MinableObstacleGUIBehaviour : BaseGUIBehaviour<MinableObstacleInfoSubPanel, IMinableBehaviour>
{
    protected override void Fill()
    {
        var isBeingDug = behaviour.IsBeingDug;
        infoSubpanel.SetLevelNum(OwnerLevel);
        infoSubpanel.SetBehindWorker(IsBehindWorker());
        infoSubpanel.SetProgressVisible(isBeingDug);
        if (isBeingDug)
            infoSubpanel.SetProgressPart(behaviour.PartLeft);
        infoSubpanel.SetLeftTime(behaviour.TimeLeftText);
    }

    // The plaque is drawn over the whole map, so it would lie on the helmet of a worker who stands in front of the grave.
    private bool IsBehindWorker()
    {
        var inFront = new Vector2Int(owner.position.X, owner.position.Y - 1);
        return GameController.instance?.mapHelper.GetObjectInCell(inFront, excludeDruggedByUser: true)?.GetWorkerBehaviour() != null;
    }
}
