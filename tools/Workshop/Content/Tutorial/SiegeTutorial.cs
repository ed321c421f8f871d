/*
 * Builds the city lessons as data: each Lessons value belongs to one city, and its cues describe
 * what the mage says, which control is pointed at and what ends the step. Write gathers the
 * lessons of the cities, appends their levels to the siege steps of the content set, and then
 * stores the step that unlocks the cards button.
 */
using static Graveshift.Ui.ActivationConditionType;
using static Graveshift.Ui.GuiElementHighlight;

namespace Graveshift.Workshop;

/// <summary>What the mage teaches in the first cities: one whole conquest, and then each button as it opens.</summary>
public static class SiegeTutorial
{
    private static Lessons FirstConquest => new(1)
    {
        { "welcome", Cue.Next.Tell("siege_welcome", Mage.Greets) },
        {
            // One lesson, since the slot stays locked for a player who skips the level-up.
            "attack",
            Cue.Once(CanUpgradeWizard).Say("siege_mage", Mage.Points).Point(WizardLevelUpButton).Until(WizardLevelUp),
            Cue.Once(SiegeBurriedKamikazeAvailable).Say("siege_kamikaze", Mage.Alarmed).Point(GameElementHighlight.SiegeBurriedKamikaze)
                .Until(SiegeBurriedKamikazeClick).Change(step => step.canBeActivatedOnLoadFromSave = false),
            Cue.Next.Say("siege_slot", Mage.Explains).Point(SiegeSideBottomPanel_SlotGUIItem).Until(PanelOpened_SpellActivationPanel),
            Cue.Inside.Point(SpellActivationPanel_ActivateButton).Until(PanelClosed_SpellActivationPanel)
        },
        {
            "conquer",
            Cue.Once(CityIsReadyToConquer).Say("siege_conquer", Mage.Cheers).Point(ConquerCityButton).Until(ConquerCityButtonClick)
        },
    };

    /// <summary>
    /// Built anew at each read, and Write reads it twice: once for the steps and once for the
    /// number of the cards step, so both reads must give equal lessons.
    /// </summary>
    private static Lessons CardsAndHome => new(SiegeTables.CardsCity)
    {
        { "cards", Cue.Next.Tell("siege_cards", Mage.Explains) },
        { "home", Cue.When(SiegeKamikazeReachedTarget).Say("siege_home", Mage.Thinks).Point(SiegeBottomPanel_BackButton).Until(Click) },
    };

    /// <summary>
    /// The line doubles as the name of the lesson, which consists of a single step.
    /// </summary>
    private static Lessons Introduce(int city, string line, GuiElementHighlight button, ActivationConditionType opened) =>
        new(city) { { line, Cue.Next.Say(line, Mage.Points).Point(button).Until(opened) } };

    [WritesContent]
    private static void Write(ContentSet content)
    {
        Lessons[] cities =
        [
            FirstConquest,
            CardsAndHome,
            Introduce(SiegeTables.AdBuffCity, "siege_boost", SiegeSideBottomPanel_AdBuffButton, PanelOpened_AdDamageBuffPanel),
            Introduce(SiegeTables.ShopCity, "siege_shop", SiegeBottomPanel_ShopButton, PanelOpened_StorePanel),
            Introduce(SiegeTables.WheelCity, "siege_wheel", SiegeSideBottomPanel_RouletteButton, Click),
        ];
        content.Tutorial.siegeTutorialSteps.AddRange(cities.Select(lessons => lessons.Level));
        // Asking the lessons for the step keeps the unlock in line with them when another lesson
        // is put before "cards".
        content.Settings("mainGDData", new { siegeTutorialStepToUnlockCardsButton = CardsAndHome.StartOf("cards") });
    }
}
