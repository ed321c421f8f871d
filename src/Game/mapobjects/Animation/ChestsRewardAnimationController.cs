/*
 * Fills the sequence names of a chest preset with the chest's type, so chestVisualType has to be
 * set before a state is played.
 */
namespace Graveshift.MapObjects;

/// <summary>Picks the clips of the chest that is being opened.</summary>
public sealed class ChestsRewardAnimationController : BaseAnimationController
{
    public LevelChestVisualType chestVisualType = LevelChestVisualType.Wooden;

    public override string StateToSequenceName(string stateName)
    {
        if (!HasState(stateName))
            Log.Error("ChestsRewardAnimationController cant find sequence for state = " + stateName);
        return base.StateToSequenceName(stateName);
    }

    /// <summary>
    /// Wooden gives wooden, so the sequence names need the type in lower case.
    /// </summary>
    protected override object GetSequenceVariant() => chestVisualType.ToString().ToLowerInvariant();
}
