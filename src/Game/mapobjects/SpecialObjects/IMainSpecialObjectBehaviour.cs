namespace Graveshift.MapObjects;

/// <summary>Something that lives on the map without covering a cell or being saved.</summary>
public interface IMainSpecialObjectBehaviour
{
    SceneObject sceneObject { get; }

    /// <summary>Exactly one of the two positions is given.</summary>
    void SetMainParameters(Vector2Int? cellPosition, Vector3? position, Dictionary<string, string>? parameters);
}
