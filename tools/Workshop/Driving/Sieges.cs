namespace Graveshift.Workshop;

/// <summary>Short cuts into the siege, for pictures, measurements and tests that are not about getting there.</summary>
public static class Sieges
{
    /// <summary>The first city that has a slot for every spell.</summary>
    public const int FullCity = 10;

    public const int AllSlots = int.MaxValue;

    public static SiegeDataController Record => User.siegeGame!;

    public static SiegeGameController Scene => SiegeGameController.instance!;

    public static List<KamikazeZombieScript> Kamikazes => [.. Scene.mageLevelUpVisualController!.Kamikazes];

    /// <summary>The empty slots that the mage is strong enough to fill.</summary>
    public static List<CitySlotGUIItem> OpenSlots => Stage.FindAll<CitySlotGUIItem>()
        .FindAll(slot => !slot.IsSlotActivated() && Record.mageLvl.Val >= Record.City.slots[slot.dataItem].minMageLevel);

    /// <summary>Begins the siege of a city with some of its slots filled, no tutorial and nothing in front of it.</summary>
    public static Driver Enter(Driver game, int cityId, int filledSlots = 0)
    {
        Begin(cityId, filledSlots);
        return Return(game);
    }

    /// <summary>Only sets the profile to the start of a city's siege.</summary>
    public static void Begin(int cityId, int filledSlots = 0)
    {
        var city = Db.siegeCities[cityId];
        User.mainGame.SiegeCityId = cityId;
        User.siegeGame = new SiegeDataController(initialize: true);
        Record.StartConquerCity(city);
        foreach (var (index, slot) in city.slots.Take(filledSlots).Index())
        {
            Record.mageLvl.Val = slot.minMageLevel;
            Record.SetSpellToSlot(slot.spellId, index);
        }
    }

    /// <summary>Goes back to the siege as it was left.</summary>
    public static Driver Return(Driver game)
    {
        Tutorial.tutorialData.siegeTutorialSteps.Clear();
        Root.LoadSiegeLevel();
        return Profiles.Arrive(game);
    }

    /// <summary>Fills a slot and opens its chest, by taps.</summary>
    public static void FillSlot(Driver game, int index)
    {
        game.Tap(Slot(index));
        game.Wait(0.5);
        game.Tap("OnActivateClick");
        ChestScreen.TapThrough(game);
    }

    public static CitySlotGUIItem Slot(int index) => Stage.FindAll<CitySlotGUIItem>()[index];

    public static void Wake(Driver game, KamikazeZombieScript kamikaze) =>
        game.Tap(Driver.OnScreen(kamikaze.Object.Position + kamikaze.Get<CircleCollider>().Offset));

    /// <summary>One move of a player who fights for the city: wakes a kamikaze, conquers, fills a slot, trains the mage or waits.</summary>
    /// <param name="lessonPatience">How long he waits for a lesson on conquering before he conquers on his own.</param>
    public static void Fight(Driver game, double lessonPatience)
    {
        if (Kamikazes.Find(kamikaze => kamikaze.state == KamikazeZombieScript.State.Burried) is { } buried)
            Wake(game, buried);
        else if (User.CanConquerCity())
            ConquerUnlessTaught(game, lessonPatience);
        else if (OpenSlots is [var emptySlot, ..])
            game.Tap(emptySlot);
        else if (User.CanUpgradeWizardLevel())
            game.Tap("OnUpgradeClick");
        else
            game.Away(hours: 4);
    }

    private static void ConquerUnlessTaught(Driver game, double lessonPatience)
    {
        if (!game.TryWaitUntil(() => Tutorial.activeStep is not null, lessonPatience))
            game.Tap("OnConquerButtonClick");
    }
}
