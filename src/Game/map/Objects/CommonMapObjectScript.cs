namespace Graveshift.Map;

/// <summary>The host of one map object: its record, its place on the grid and the way to its rules and looks.</summary>
public sealed partial class CommonMapObjectScript : Component
{
    public CommonMapObject mapObjectData;
    public MapObjectPreset mapObjectPreset;
    public IBehaviour mainBehaviour;
    public IGUIBehaviour? mainGUIBehaviour;
    public BaseAnimationController animationController;
    public BaseSoundController? soundController;
    public AudioSource audioSource;
    public GroundGlowSpecialEffect? groundGlowSpecialEffect;
    public bool isUnderAutomerge;

    private GameController level;
    private CommonMapObjectScript? _parentMO;

    public event Action? onPositionChanged;

    public bool IsToDestroy { get; private set; }
    public Vector2Int position => mapObjectData.position;
    public Vector2Int size => mapObjectPreset.size;
    public bool IsDraggingByUser => mainBehaviour.IsDraggingByUser;
    public bool IsMinable => mainBehaviour.IsMinable;
    public bool CanProduce => mainBehaviour.canProduce;
    public BaseBehaviourType BehaviourType => mainBehaviour.GetBaseBehaviourType();
    public BehaviourIteractionType TouchType => mainBehaviour.GetTouchIteractionType();

    public IMinableBehaviour? GetMinableBehaviour() => mainBehaviour as IMinableBehaviour;

    public IBuildingBehaviour? GetBuildingBehaviour() => mainBehaviour as IBuildingBehaviour;

    public IWorkerBehaviour? GetWorkerBehaviour() => mainBehaviour as IWorkerBehaviour;

    public BarrelBehaviour? GetBarrelBehaviour() => mainBehaviour as BarrelBehaviour;

    public SpawnPlaceHolderBehaviour? GetSpawnPlaceHolderBehaviour() => mainBehaviour as SpawnPlaceHolderBehaviour;

    public void SetToDestroy() => IsToDestroy = true;

    public Vector2 GetCenterPosition() => new Vector2(position.X + size.X / 2f, position.Y + size.Y / 2f) * GameController.CELL_SIZE;

    public Vector2 GetCenterPositionV2() => GetCenterPosition();

    public Vector3 GetCenterPositionV3() => GetCenterPosition().WithZ();

    public bool ContainsCell(Vector2Int cell) => MapHelper.DoesContainsCell(position, size, cell);

    public void SetPosition(Vector2Int cell) => Move(cell, level.GetPositionFromCell(cell), resort: true);

    public void MovePosition(Vector2Int delta) => SetPosition(position + delta);

    public void SetPositionV3(Vector3 world) => Move(level.mapHelper.GetCellFromPosition(world), world, resort: true);

    public void SetTempPosition(Vector2Int cell, Vector3 world) => Move(cell, world, resort: false);

    public void SetTempPosition(Vector2Int cell) => SetTempPosition(cell, level.GetPositionFromCell(cell));

    public void UpdateSpriteSortingOrderByPosition(int delta) => animationController.UpdateSpriteSortingOrderByPosition(delta);

    public void SetVisualEnabled(bool enabled) => animationController.SetVisualEnabled(enabled);

    public void SetDraggingStateIfNeed(Vector2 pointerPosition)
    {
        if (IsDraggingByUser)
            return;

        animationController.SetSortingOrder(SortingOrderConsts.SortingOrderWhenDrag);
        mainBehaviour.SetDraggingState(true, null, pointerPosition);
    }

    public void SetDraggingStateEnded(CommonMapObjectScript? objectDroppedOn, Vector2 pointerPosition)
    {
        if (IsDraggingByUser)
            UpdateSpriteSortingOrderByPosition(0);
        mainBehaviour.SetDraggingState(false, objectDroppedOn, pointerPosition);
    }

    public bool HasParent() => mapObjectData.HasParent();

    public CommonMapObjectScript? GetParentMapObject()
    {
        if (!HasParent())
            return _parentMO = null;

        if (_parentMO?.mapObjectData.id != mapObjectData.parentObjectId)
            _parentMO = level.GetMapObjectById(mapObjectData.parentObjectId);
        return _parentMO;
    }

    public void RemoveFromParentIfCan()
    {
        if (GetParentMapObject() is not { } parent)
            return;

        parent.mainBehaviour.RemoveChildObject(mapObjectData.id);
        mapObjectData.parentObjectId = 0;
        mapObjectData.parentObjectPlaceId = 0;
    }

    public CommonMapObjectScript? GetHittedChild(RayHit hit) => GetSpawnPlaceHolderBehaviour()?.GetChildByHit(hit);

    public override string ToString() => mapObjectData is null
        ? nameof(CommonMapObjectScript)
        : $"{GetType().Name} id={mapObjectData.id}, position={position}, mapObjectPresetId={mapObjectData.mapObjectPresetId}";

    private void Move(Vector2Int cell, Vector3 world, bool resort)
    {
        mapObjectData.position = cell;
        Object.Position = world;
        if (resort)
            UpdateSpriteSortingOrderByPosition(0);
        mainGUIBehaviour?.UpdateGUI();
        Utils.SafeCall(onPositionChanged);
    }
}
