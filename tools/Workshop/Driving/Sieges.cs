namespace Graveshift.Workshop;

/// <summary>Short cuts into the siege, for pictures, measurements and tests that are not about getting there.</summary>
public static class Sieges
{
    /// <summary>The first city that has a slot for every spell.</summary>
    public const int FullCity = 10;

    public const int AllSlots = int.MaxValue;

    /// <summary>How many moves a city's lessons and fall may take at the most.</summary>
    public const int MostSiegeMoves = 1000;

    // How long a pupil waits for the mage before he acts on his own, and looks before each move.
    private const double LessonPatience = 3, Glance = 0.5;
    private const int LessonCoins = 5000;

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
    private static void Fight(Driver game)
    {
        if (Kamikazes.Find(kamikaze => kamikaze.state == KamikazeZombieScript.State.Burried) is { } buried)
            Wake(game, buried);
        else if (User.CanConquerCity())
            ConquerUnlessTaught(game);
        else if (OpenSlots is [var emptySlot, ..])
            game.Tap(emptySlot);
        else if (User.CanUpgradeWizardLevel())
            game.Tap("OnUpgradeClick");
        else
            game.Away(hours: 4);
    }

    // A city that is ready to fall may first have a lesson on conquering it.
    private static void ConquerUnlessTaught(Driver game)
    {
        if (!game.TryWaitUntil(() => Tutorial.activeStep is not null, LessonPatience))
            game.Tap("OnConquerButtonClick");
    }

    /// <summary>Sets the profile to the start of a city's siege as a newcomer meets it: its lessons to come and coins to spend.</summary>
    public static void BeginLessons(Driver game, int city)
    {
        Profiles.JumpTo(game, Profiles.SeasonedLevel);
        Begin(city);
        User.siegeTutorialSteps.SetCurrentLevelNum(0);
        User.ZombieCoins.Val = LessonCoins;
    }

    /// <summary>Plays the city as a pupil who does what the mage says and otherwise fights.</summary>
    /// <returns>Whether the city fell before the moves ran out.</returns>
    public static bool Besiege(Driver game, Pupil pupil, int city)
    {
        var hand = new Hand(game);
        var popups = new Popups(game);
        for (var moves = 0; moves < MostSiegeMoves && Record.cityId == city; moves++)
        {
            game.TryWaitUntil(() => Tutorial.activeStep is not null || Popups.Front is not null, LessonPatience);
            game.Wait(Glance);
            if (Tutorial.activeStep is { } step && Driver.IsInPlay)
                pupil.Attend(step);
            else if (!popups.Answer() && !hand.Press(nameof(MicroOffersSubpanel.OnSiegeButtonClick)) && SiegeGameController.IsPlaying)
                Fight(game);
        }

        return Record.cityId != city;
    }
}
