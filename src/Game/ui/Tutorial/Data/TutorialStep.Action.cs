/*
 * Carries out what a step does as it starts. TutorialStep.Activate calls Execute after showing the
 * dialogue and before pointing at the target. Gifts are given at once, while opening the comic,
 * scrolling the store and raising an event wait for a short delay and so run after Activate is
 * done. Actions find their services through DependencyInjector at each use.
 */
namespace Graveshift.Ui;

public sealed partial class TutorialStep
{
    /// <summary>Something that a step does as it starts: a small gift, or opening a screen.</summary>
    public sealed class TutorialStepAction
    {
        private const float ShortDelay = 0.05f;
        private const float StoreDelay = 0.15f;
        /// <summary>
        /// The first level that gets the larger gift of zombie coins.
        /// </summary>
        private const int ElderLevel = 5;

        public ActionType actionType;

        /// <summary>The things that a step can do.</summary>
        public enum ActionType
        {
            NONE,
            Add3SmallTimeSkips,
            AddSoftMoneyTo72,
            ScrollStoreToTimeSection,
            AddZombieCoinsTo105,
            AddZombieCoinsTo70or400Forelders,
            ShowMembershipOfferIfCan,
            RiseNONEEvent,
            ShowInitialComics,
        }

        private static UserDataController User => DependencyInjector.Resolve<GDManager>()!.userDataController;

        private static TutorialManager Tutorial => DependencyInjector.Resolve<TutorialManager>()!;

        public void Execute()
        {
            switch (actionType)
            {
                case ActionType.NONE:
                    break;
                case ActionType.Add3SmallTimeSkips:
                    var itemId = DependencyInjector.Resolve<DB>()!.dataHolder.mainGDData.smallTimeSkipShopItemId;
                    User.currentGame.shopItemsPocketController.SetShopItems(itemId, 3);
                    break;
                case ActionType.AddSoftMoneyTo72:
                    // Tops up and never takes away: 50 becomes 72, while 100 stays 100.
                    User.SoftCoins.Val = BigInteger.Max(User.SoftCoins.Val, 72);
                    break;
                case ActionType.ScrollStoreToTimeSection:
                    // By the time this runs Activate has already placed its highlight, which is
                    // why the callback places it again.
                    TimeHelper.AddCallback(StoreDelay, ScrollStoreToTimeSection);
                    break;
                case ActionType.AddZombieCoinsTo105:
                    TopUpZombieCoins(105);
                    break;
                case ActionType.AddZombieCoinsTo70or400Forelders:
                    // Level 4 is topped up to 70, level 5 to 400.
                    TopUpZombieCoins(User.MainLevelNum < ElderLevel ? 70 : 400);
                    break;
                case ActionType.ShowMembershipOfferIfCan:
                    ShowMembershipOffer();
                    break;
                case ActionType.RiseNONEEvent:
                    // NONE matches no particular event type, so this helps steps whose condition
                    // accepts any event. The delay keeps the report out of the activation still in
                    // progress.
                    Tutorial.ReportLater(ShortDelay, ActivationConditionType.NONE);
                    break;
                case ActionType.ShowInitialComics:
                    TimeHelper.AddCallback(ShortDelay, () => Gui.Show<InitialComicsPanel>());
                    break;
                default:
                    // Reached by a value added to the enum without a case here; the step goes on
                    // without the action.
                    Log.Error("Action is not implevented yet! " + actionType);
                    break;
            }
        }

        /// <summary>
        /// Raises the balance to the amount, and leaves a larger balance untouched.
        /// </summary>
        private static void TopUpZombieCoins(int amount) => User.ZombieCoins.Val = Math.Max(User.ZombieCoins.Val, amount);

        private static void ScrollStoreToTimeSection()
        {
            // Looks among existing panels and does not open one, so the store must already be
            // there when the delay ends.
            if (Gui.GetPanelFromInstances<StorePanel>() is not { } store)
            {
                Log.Error("cant find opened store panel!");
                return;
            }

            store.ShowTimesSection(true);
            // Scrolling can move the control pointed at, so the highlight is placed anew. No step
            // may be active by now, and then nothing is done.
            Tutorial.activeStep?.UpdateHighlightedElement();
        }

        private static void ShowMembershipOffer()
        {
            var offers = User.specialOffersController;
            // With ads already disabled or no offer at hand, nothing opens and the step simply
            // carries on.
            if (!offers.IsAdDisabled && offers.GetNoAdMainSpecialOffer() is { } offer)
                Gui.Show<SpecialOffersPanel>().ShowSpecialOffer(offer.id, StatManager.OSS_LOAD_LEVEL_POPUP);
        }
    }
}
