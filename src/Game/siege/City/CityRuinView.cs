namespace Graveshift.Siege;

/// <summary>Shows how far the city has fallen: it cracks, leans and burns, and at last flies the white flag.</summary>
public sealed class CityRuinView : SiegeActor
{
    /// <summary>The share of hit points, in percent, at or below which each stage begins.</summary>
    private static readonly int[] StageThresholds = [85, 60, 30, 0];

    public List<SceneObject> fires = [];

    private SiegeDataController? siege;

    public int Stage { get; private set; }

    protected override void OnFirstFrame()
    {
        siege = Game.siegeDataController;
        siege.onCurrentHPChanged += Show;
    }

    protected override void OnDestroyed() => siege?.onCurrentHPChanged -= Show;

    // First called by the tick that ends the loading, when the wall has its clip.
    private void Show(BigInteger hp)
    {
        var stage = StageThresholds.Count(percent => hp * 100 <= Game.currentCityData.hp * percent);
        if (stage <= Stage)
            return;

        Stage = stage;
        foreach (var clip in FindAllBelow<RigClip>())
            clip.Skin = $"ruin{stage}";
        fires.Take(fires.Count * stage / StageThresholds.Length).SetObjectsActive(true);
    }
}
