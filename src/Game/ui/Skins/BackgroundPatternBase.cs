/*
 * Dresses the back of a screen from the skin data on its first frame, then slides the pattern on
 * every frame while animatePattern is set. The speeds and limit come from whoever builds the
 * component.
 */
namespace Graveshift.Ui;

/// <summary>The patterned back of a full screen, in the colours of the mode being played.</summary>
public sealed partial class BackgroundPatternBase : Component
{
    public Image backgroundImage;
    public RawImage patternImage;
    public bool animatePattern;
    public float patternSpeedX;
    public float patternSpeedY;
    public float patternMaxOffset;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;

    protected override void OnFirstFrame()
    {
        this.MakeDependenciesInjected();
        // The current game's skin is asked for in MainState alone; other states take the siege
        // dataset.
        var dataset = States.current is MainState ? gdManager.GetCurrentGameGUISkinDataset() : GDManager.MAIN_SIEGE_DATASET_ID;
        // A colour that cannot be parsed leaves the one given at build.
        if (Color.TryParse(db.skinsHelper.GetPatternsBackgoundColor(dataset), out var color))
            backgroundImage.Color = color;
        patternImage.Texture = Texture.Load(db.skinsHelper.GetBackgroundPatternImage(dataset));
    }

    protected override void OnFrame()
    {
        if (animatePattern)
            PatternDrift.Apply(patternImage, patternSpeedX, patternSpeedY, patternMaxOffset);
    }
}
