/*
 * Sets up a step's chain link and backs from the player's progress. ShowStep reads the subclass's
 * IsGreen, so whatever that depends on must be set before the call.
 */
namespace Graveshift.LiveOps;

/// <summary>One step of a track: its rewards beside a link of the chain that shows the progress.</summary>
public abstract partial class BaseTrackRow<TStep> : ListableGUIItem<TStep>
{
    [Dependency] protected GDManager gdManager;
    protected ChainGUIItem chain;

    private SceneObject darkBackPanel, dividerLineGreenGO;

    public bool IsFirst => chain.IsFirst;

    public bool IsLast => chain.IsLast;

    public abstract bool IsGreen { get; }

    public override void SetupItem(TStep dataItem)
    {
        base.SetupItem(dataItem);
        this.MakeDependenciesInjected();
    }

    protected void ShowStep(int step, int steps, int reached, string caption, Texture? icon)
    {
        // Steps count from 1, and a track of a single step is First, not Last.
        var place = step == 1 ? ChainGUIItem.Place.First : step == steps ? ChainGUIItem.Place.Last : ChainGUIItem.Place.Middle;
        chain.SetupData(place, caption, IsGreen, icon);
        darkBackPanel.SetActive(reached < step);
        // Marks the border of the progress: with reached 3 of 10, step 3 has the divider and steps
        // 4 to 10 are dark.
        dividerLineGreenGO.SetActive(reached == step && step != steps);
    }
}
