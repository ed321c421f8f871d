namespace Graveshift.Ui;

public sealed partial class BackgroundPatternBase
{
    private const float TileSize = 270;

    /// <summary>Covers its parent and keeps touches from what lies behind.</summary>
    public static BackgroundPatternBase Build()
    {
        var back = new BackgroundPatternBase { animatePattern = true, patternSpeedX = 0.06f, patternSpeedY = 0.06f, patternMaxOffset = 50 };
        Kit.Layer(back, back.backgroundImage = Kit.Wash(Theme.Dusk).Blocking(), back.patternImage = Tiles());
        return back;
    }

    /// <summary>A tiled picture large enough for the tallest window.</summary>
    public static RawImage Tiles() =>
        new RawImage("GUI/Patterns/skulls") { UvRect = new Rect(0, 0, 4, 10) }.Boxed().Sized(4 * TileSize, 10 * TileSize);
}
