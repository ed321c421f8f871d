namespace Graveshift.Map;

/// <summary>One strip of ground, with the marks by which it is stacked on the one below.</summary>
public sealed class BackgoundTileHolder : Component
{
    public SceneObject leftBottomCellCorner;
    public SceneObject rightTopCellCorner;
    public Vector2Int cellsSize;

    public Vector3 GetLeftTopCornerPosition() => leftBottomCellCorner.Position.WithY(rightTopCellCorner.Position.Y);

    public void PlaceLeftCornerToPosition(Vector3 leftCornerPos) => Object.Position += leftCornerPos - leftBottomCellCorner.Position;
}
