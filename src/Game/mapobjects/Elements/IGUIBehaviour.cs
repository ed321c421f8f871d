namespace Graveshift.MapObjects;

/// <summary>The small piece of interface that floats over a map object.</summary>
public interface IGUIBehaviour
{
    CommonMapObjectScript owner { get; }

    void SetOwner(CommonMapObjectScript owner);

    /// <param name="deltaPos">The offset from the object, in cells.</param>
    void SetVisualDeltaPos(Vector2 deltaPos);

    void UpdateGUI();
    void UpdateGUIForProducingTick();
    void ReleaseAll();
    void UpdateGUIPosition();
}
