/*
 * Puts the game into one state of its live events and leaves the matching screen in view for each
 * method marked Exhibit. A method first prepares a profile or an event through Profiles and
 * LiveEvents, then writes to the controllers under Root, and last opens a panel or taps a button.
 * That order matters, as the numbers have to be in place before a panel shows them. Some exhibits
 * build on others, and the three Show helpers at the end carry the steps that the rest share.
 */
namespace Graveshift.Workshop;

/// <summary>The battle pass, the piggy box, the timed events and the race.</summary>
public static class LiveOpsExhibits
{
    /// <summary>
    /// Read from Root at each use, so a controller that Root replaces while a profile or level
    /// loads is not held on to.
    /// </summary>
    private static BattlePassController Pass => Root.battlePassController;

    [Exhibit]
    private static void BattlePass(Driver game)
    {
        Profiles.Season(game);
        (Pass.claimedLevel, Pass.claimedCheckPoint, Pass.bpPoints) = (3, 2, 60);
        // Raised after the assignment above, which would otherwise overwrite whatever points these
        // actions bring.
        Pass.RiseBPEvent(BPAction.DestroyGrave, 30);
        Pass.RiseBPEvent(BPAction.SummonMinion, 7);
        game.Wait(5);
        game.Tap("OnBattlePassButtonClick");
    }

    [Exhibit]
    private static void BattlePassDailies(Driver game)
    {
        // Runs the whole exhibit, so the pass is already open for the tap; other numbers there
        // change this picture too.
        BattlePass(game);
        game.Tap(nameof(BattlePassPanel.OnShowDailyQuestsButtonClick));
    }

    [Exhibit]
    private static void BattlePassVip(Driver game)
    {
        BattlePass(game);
        game.Tap(nameof(BattlePassPanel.OnVIPButtonClick));
    }

    [Exhibit]
    private static void BattlePassFinished(Driver game)
    {
        // The event is entered and not left again, so the pass is opened from within it.
        LiveEvents.Enter(Profiles.Season(game), EventDesign.MondayGold.Id);
        Pass.battlePassData.isVIPActive = true;
        (Pass.claimedLevel, Pass.claimedCheckPoint, Pass.bpPoints) = (Pass.bpSettings.maxBattlePassLevel, 4, 100);
        game.Tap("OnBattlePassButtonClick");
    }

    [Exhibit]
    private static void PiggyBoxFilling(Driver game) => ShowPiggyBox(game, gems: 60);

    [Exhibit]
    private static void PiggyBoxFull(Driver game) => ShowPiggyBox(game, gems: 100);

    [Exhibit]
    private static void PiggyBoxLastChance(Driver game)
    {
        ShowPiggyBox(game, gems: 100);
        // Moving the start back ages the offer without touching the clock: one begun on the 10th
        // now counts as begun on the 3rd. The box must already be showing, since the closing tap
        // below acts on its panel.
        Pass.piggyBoxOfferStartDate -= TimeSpan.FromDays(7);
        game.Wait(2);
        game.Tap("Close");
    }

    [Exhibit]
    private static void EventEgypt(Driver game) => ShowEvent(game, EventDesign.Egypt, keys: 4);

    [Exhibit]
    private static void EventSuburban(Driver game) => ShowEvent(game, EventDesign.Suburban, keys: 20);

    [Exhibit]
    private static void EventWasteland(Driver game) => ShowEvent(game, EventDesign.Wasteland, keys: 1);

    [Exhibit]
    private static void EventMondayGold(Driver game) => ShowEvent(game, EventDesign.MondayGold, keys: 0);

    [Exhibit]
    private static void EventMondaySilver(Driver game)
    {
        ShowEvent(game, EventDesign.MondaySilver, keys: 5);
        // ShowEvent has already opened the panel, so the premium track is switched on under an
        // open screen.
        Root.eventsController.SetPremiumActive();
    }

    [Exhibit]
    private static void EventHelp(Driver game)
    {
        // Waits for the event without showing its panel beforehand, so this is the first showing,
        // which brings up the help page that ShowEvent clears away.
        LiveEvents.WaitFor(Profiles.Season(game), EventDesign.Egypt.Id);
        Gui.Show<EventInfoPanel>();
        game.Wait(3);
    }

    [Exhibit]
    private static void EventPremium(Driver game)
    {
        LiveEvents.WaitFor(Profiles.Season(game), EventDesign.Egypt.Id);
        Gui.Show<EventPremiumPanel>();
    }

    [Exhibit]
    private static void EventLevelEgypt(Driver game) => ShowLevel(game, EventDesign.Egypt);

    [Exhibit]
    private static void EventLevelSuburban(Driver game) => ShowLevel(game, EventDesign.Suburban);

    [Exhibit]
    private static void EventLevelWasteland(Driver game) => ShowLevel(game, EventDesign.Wasteland);

    [Exhibit]
    private static void EventLevelMondayGold(Driver game) => ShowLevel(game, EventDesign.MondayGold);

    [Exhibit]
    private static void EventLevelMondaySilver(Driver game) => ShowLevel(game, EventDesign.MondaySilver);

    [Exhibit]
    private static void EventCards(Driver game)
    {
        // The level has to be entered first, because the cards below are taken from the current
        // game and given to it.
        ShowLevel(game, EventDesign.Suburban);
        foreach (var card in User.currentGame.cardsController.GetAllCardsForCurrentGame().Take(6))
            User.currentGame.cardsController.AddCards(card.id, 3);
        game.Tap("OnCardsPanelButtonClick");
    }

    [Exhibit]
    private static void EventExit(Driver game)
    {
        ShowLevel(game, EventDesign.Egypt);
        Gui.Show<ExitEventPanel>();
    }

    [Exhibit]
    private static void EventFinished(Driver game)
    {
        ShowLevel(game, EventDesign.Wasteland);
        Gui.Show<EventFinishedPanel>();
    }

    [Exhibit]
    private static void EventLaunchRows(Driver game)
    {
        // A short calendar, so that ended, running and coming launches are all in view.
        var running = Db.eventsLaunches.IndexOf(Root.eventsController.timeTable.availableEvent!);
        // Keeps three launches before the running one and four after it: with the running one at
        // index 10, rows 7 to 14 stay. GetRange throws if fewer lie on either side. The shared
        // list itself is replaced, so this has to come before the panel is built from it.
        Db.eventsLaunches = Db.eventsLaunches.GetRange(running - 3, 8);
        EventsCheatsSubpanel.Build(onClose: () => { }).Copy(Gui.mainCanvas).SetActive(true);
        game.Wait(0.5);
        // Single demands exactly one row for the running launch, and throws if there is none or a
        // second.
        game.Tap(Stage.FindAll<EventDebugInfoGUIItem>().Single(row => row.dataItem == Root.eventsController.timeTable.availableEvent));
    }

    [Exhibit]
    private static void RaceStart(Driver game)
    {
        LiveEvents.WaitFor(Profiles.Season(game), EventDesign.Egypt.Id);
        Gui.Show<RacingEventStartPanel>();
    }

    [Exhibit]
    private static void RaceBanner(Driver game)
    {
        LiveEvents.WaitFor(Profiles.Season(game), EventDesign.Egypt.Id);
        Root.racingEventsController.AddEventPoints(55);
        // Added before the game runs on, so the wait below covers the race points and the gems
        // together.
        Pass.AddPiggyBoxGems(100);
        game.Wait(2);
    }

    [Exhibit]
    private static void RaceTrack(Driver game)
    {
        RaceBanner(game);
        // Bought before the tap, so that the race's panel opens with the deluxe track already paid
        // for.
        Root.racingEventsController.TryBuyPremium(RacingEventRewardData.DeluxeTrack);
        game.Tap(Stage.Find<RacingEventButton>()!);
    }

    /// <summary>
    /// Sets the gem count outright, where RaceBanner adds to it, so the box shows exactly the
    /// number given.
    /// </summary>
    private static void ShowPiggyBox(Driver game, int gems)
    {
        Profiles.Season(game);
        Pass.piggyBoxGems = gems;
        Gui.Show<PiggyBoxPanel>();
        game.Wait(1);
    }

    /// <summary>
    /// Enters the event's level and stays in it, so callers can go on with its cards or open its
    /// panels.
    /// </summary>
    private static void ShowLevel(Driver game, EventDesign design)
    {
        LiveEvents.Enter(Profiles.Season(game), design.Id);
        Root.eventsController.AddEventKeys(3);
        game.Wait(3);
    }

    /// <summary>
    /// Shows the event's panel as it looks from outside the level, with the given keys added to
    /// those that the event starts with.
    /// </summary>
    private static void ShowEvent(Driver game, EventDesign design, int keys)
    {
        LiveEvents.Enter(Profiles.Season(game), design.Id);
        Root.eventsController.AddEventKeys(keys);
        LiveEvents.Leave(game);

        // The first showing brings up the help page and the premium track's offer.
        Gui.Show<EventInfoPanel>();
        // Gives the help page and the offer time to come in, so that ClearScreen finds them and
        // the second showing stands alone.
        game.Wait(3);
        Profiles.ClearScreen(game);
        Gui.Show<EventInfoPanel>();
    }
}
