/*
 * Assembles a reward view holding both the free and the premium back, and leaves the choice
 * between them to UpdateControls. isMicro is set before BuildOn runs.
 */
namespace Graveshift.LiveOps;

public sealed partial class EventRewardGUIItem
{
    public static EventRewardGUIItem Build(bool isMicro = false)
    {
        var view = new EventRewardGUIItem { isMicro = isMicro };
        view.BuildOn(out view.chestInfoIcon,
            view.freeBack = Back(Theme.Blue), view.premiumBack = Back(Theme.Yellow), view.bubbleTarget = Kit.Gap(0).At(Anchor.Top, 0, 0));
        view.readyToClaimIcon.SetActive(false);
        return view;
    }
}
