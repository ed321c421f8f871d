namespace Graveshift.Foundation;

/// <summary>Scrolls the picture of its object's renderer, in tiles a second of game time.</summary>
public sealed class UVscroll : Component
{
    public int materialId;
    public float scrollSpeedX = 0.5f;
    public float scrollSpeedY = 0.5f;

    private Renderer rend;

    protected override void OnFirstFrame() => rend = Get<Renderer>();

    protected override void OnFrame() =>
        rend.Materials[materialId].TextureOffset = new Vector2(scrollSpeedX, scrollSpeedY) * (float)Clock.GameTime;
}
