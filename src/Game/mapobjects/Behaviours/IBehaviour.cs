namespace Graveshift.MapObjects;

/// <summary>The rules of one map object, as the map drives them.</summary>
public interface IBehaviour
{
    Dictionary<string, string> behaviourParams { get; }
    CommonMapObjectScript owner { get; }
    bool canProduce { get; }
    bool IsDraggingByUser { get; }
    bool IsMinable { get; }
    bool CanBeClickedByUser { get; }

    BaseBehaviourType GetBaseBehaviourType();
    BehaviourIteractionType GetTouchIteractionType();

    /// <summary>Comes first: the host has no visual, sound or on-map element yet.</summary>
    void SetMainParameters(GDManager gdManager, CommonMapObjectScript owner, Dictionary<string, string> behaviourParams);

    /// <summary>Comes once the host is complete.</summary>
    void OnSetupCompleted();

    /// <summary>Comes for an object that is new to the map, never for a restored one.</summary>
    void OnObjectCreation();

    void OnUpdate(float deltaTime);
    void UpdateState();
    void ReleaseAll();

    string GetStateString();
    void LoadSavedData(string? savedData);

    void OnUserClick(bool manual);
    bool IsCollectable();
    void OnCollectByUser();
    void SetDraggingState(bool isDragging, CommonMapObjectScript? objectDroppedOn, Vector2 pointerPosition);
    bool CanMergeWith(IBehaviour mainBehaviour);
    bool MergeWith(IBehaviour mainBehaviour);
    bool CanBeAppliedTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint);
    void ApplyTo(IBehaviour mainBehaviour, Vector3 applyWorldPoint);

    void SetChildObject(CommonMapObjectScript cmo, int placeId);
    void RemoveChildObject(int childId);
    void UpdateChildObjectPosition(int childObjectId);
}
