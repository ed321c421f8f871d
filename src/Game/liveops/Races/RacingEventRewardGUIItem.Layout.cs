/*
 * Builds one reward view with three backs and a named card, which UpdateControls later chooses
 * between.
 */
namespace Graveshift.LiveOps;

public sealed partial class RacingEventRewardGUIItem
{
    public static RacingEventRewardGUIItem Build()
    {
        var view = new RacingEventRewardGUIItem();
        // Added before BuildOn, which takes it by index; the view's other methods also count on an
        // item at index 0.
        view.definedCards.Add(CardGUIItem.Build().Scaled(0.43f));
        view.BuildOn(out view.infoIcon,
            view.freeBack = Back(Theme.Blue), view.deluxeBack = Back(Theme.Purple), view.premiumBack = Back(Theme.Yellow),
            view.definedCards[0]);
        return view;
    }
}
