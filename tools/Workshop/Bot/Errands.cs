/*
 * Does the bot's business outside the digging by pressing buttons, found by the names of their
 * handlers. An errand opens its screen, repeats a step until it no longer succeeds, and clears the
 * popups so that the next one starts from a clear screen. Open, Arrive and Settled are the shared
 * building blocks: they pass on whether the action worked, which lets steps be chained with && and
 * end at the first failure. The siege and the event are entered and left here, while Bot plays the
 * event's map in between.
 */
namespace Graveshift.Workshop;

/// <summary>What a player does away from the map: cards, the free chest, the pass, the siege and the event's doors.</summary>
public sealed class Errands(Driver game)
{
    /// <summary>No errand is worth more taps than this; it also ends one whose screen has changed under the bot.</summary>
    private const int MostTaps = 40;

    private readonly Hand hand = new(game);
    private readonly Popups popups = new(game);

    /// <summary>Of the cards that can be raised, the one that takes the fewest runes.</summary>
    private static CardMeta? CheapestUpgrade
    {
        // Worked out anew at each call, because an upgrade changes both the card's level and what
        // can be afforded. Null when no owned card can be raised.
        get
        {
            var cards = User.currentGame.cardsController;
            return cards.GetAvailableCardsForCurrentGame()
                .Where(card => cards.HasCard(card.id) && cards.CanUpgradeCard(card.id))
                .MinBy(card => Db.GetNexlLvlCardsEvoCost(card.upgradeDataId, cards.GetCardInstance(card.id).lvl));
        }
    }

    public bool UpgradeCards() => UpgradeCards<CardsPanel>("OnCardsPanelButtonClick");

    public void OpenFreeChest()
    {
        if (User.currentGame.freeChestsController.availableFreeChests == 0 || !Open<StorePanel>("OnStoreButtonClick"))
            return;

        // Without a free tile in the list, Find gives null and PressInList false, so nothing is
        // tapped.
        if (PressInList(Stage.FindAll<ChestShopGUIItem>().Find(tile => tile.dataItem.isFreeChest)))
            popups.ClearDownTo<StorePanel>();
        popups.Clear();
    }

    public void ClaimPass()
    {
        if (!Open<BattlePassPanel>("OnBattlePassButtonClick"))
            return;

        foreach (var tab in new[] { "OnShowDailyQuestsButtonClick", "OnShowBaseQuestsButtonClick" })
        {
            hand.Press(tab);
            // Claims one reward at a time until no claim button can be reached or the pass does
            // not come back to the front.
            Repeat(() => hand.Press("OnClaimButtonClick") && popups.ClearDownTo<BattlePassPanel>());
        }

        popups.Clear();
    }

    public void LookInOnSiege()
    {
        if (!Root.IsSiegeAvailable() || !hand.Press("OnSiegeButtonClick") || !Arrive(() => SiegeGameController.IsPlaying))
            return;

        // The conditional binds more loosely than ||, so a city that can be conquered comes before
        // all else. Otherwise a slot is filled, and the wizard is upgraded only when no slot could
        // be.
        Repeat(() => User.CanConquerCity() ? Conquer() : FillSlot()
            || (User.CanUpgradeWizardLevel() && Settled(hand.Press("OnUpgradeClick"))));
        UpgradeCards<SiegeCardsPanel>("OnCardsClick");
        foreach (var buried in Stage.FindAll<KamikazeZombieScript>().FindAll(zombie => zombie.state == KamikazeZombieScript.State.Burried))
            Settled(hand.Tap(buried.Get<Collider>().Object.Position));

        popups.Clear();
        game.Tap("OnExitButtonClick");
        Arrive(() => GameController.instance is not null);
    }

    /// <summary>Claims what the last event paid and goes to the running one, if there is one.</summary>
    public bool EnterEvent()
    {
        if (!Open<EventInfoPanel>("OnEvenButtonClick"))
            return false;

        // Each round tries to start first, then to close the help, then to claim old rewards.
        // Three rounds are enough for help, rewards and start to come one after another.
        for (var taps = 0; taps < 3 && popups.ClearDownTo<EventInfoPanel>(); taps++)
        {
            if (hand.Press("OnStartEventButtonClick"))
                return Arrive(() => GameController.IsEventRunning);
            if (!hand.Press("OnCloseHelpButtonClick"))
                hand.Press("OnClaimRewardsButtonClick");
            game.Wait(1);
        }

        popups.Clear();
        return false;
    }

    public void LeaveEvent()
    {
        popups.Clear();
        // The event may have run out during play, and then there is nothing to leave.
        if (!GameController.IsEventRunning)
            return;

        game.Tap("OnExitEventButtonClick");

        // An offer may come up over the question.
        if (popups.ClearDownTo<ExitEventPanel>())
            game.Tap("OnLeaveButtonClick");
        Arrive(() => GameController.instance is { IsEvent: false });
    }

    private static void Repeat(Func<bool> step)
    {
        for (var taps = 0; taps < MostTaps; taps++)
        {
            if (!step())
                return;
        }
    }

    /// <summary>
    /// The argument is evaluated first, so the tap is already done when the popups are cleared. A
    /// failed action leaves the screen as it is.
    /// </summary>
    private bool Settled(bool acted)
    {
        if (acted)
            popups.Clear();
        return acted;
    }

    private bool Open<T>(string button) where T : BaseGUIPanel => hand.Press(button) && popups.ClearDownTo<T>();

    /// <summary>
    /// Gives up after 20 seconds with false, and then clears no popups.
    /// </summary>
    private bool Arrive(Func<bool> isThere) => Settled(game.TryWaitUntil(() => isThere() && Driver.IsInPlay, seconds: 20));

    private bool PressInList(Component? item)
    {
        if (item?.FindBelow<Button>() is not { } button)
            return false;

        // Scrolls only when no point of the button can be tapped; Press then checks again.
        if (Sight.PointToTap(button) is null)
            game.ScrollTo(item);
        return hand.Press(button);
    }

    private bool UpgradeCards<T>(string tab) where T : BaseGUIPanel
    {
        // The check comes before the panel is opened, so Bot can ask at each idle turn without a
        // tap being wasted. True means that the panel was opened, even if no card was raised.
        if (CheapestUpgrade is null || !Open<T>(tab))
            return false;

        Repeat(() => CheapestUpgrade is { } card
            && PressInList(Popups.Front!.FindAllBelow<CardGUIItem>().Find(item => item.dataItem?.id == card.id))
            && popups.ClearDownTo<CardInfoPanel>()
            && hand.Press("OnUpgradeCardLvlButtonClick")
            && popups.ClearDownTo<T>());
        popups.Clear();
        return true;
    }

    /// <summary>
    /// Exists stops at the first slot whose button takes a tap, so one call fills at most one slot.
    /// </summary>
    private bool FillSlot() => Settled(Sieges.OpenSlots.Exists(slot => hand.Press(slot.FindBelow<Button>())));

    private bool Conquer()
    {
        // The old city is held from before the tap, so the loop can tell when it is gone. It takes
        // at most 400 turns, each of which answers a popup or steps the game.
        var city = SiegeGameController.instance;
        if (!hand.Press("OnConquerButtonClick"))
            return false;

        for (var answers = 0; city.Exists() && answers < 10 * MostTaps; answers++)
        {
            if (!popups.Answer())
                game.Step();
        }

        return Arrive(() => SiegeGameController.IsPlaying);
    }
}
