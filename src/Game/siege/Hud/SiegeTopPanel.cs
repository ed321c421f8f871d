/*
 * Shows the conquer button while the city has no hit points left and answers its click. OnEnabled
 * draws at once if the siege is playing and otherwise waits for the level to load; later changes
 * in hit points lead back to UpdateControls.
 */
namespace Graveshift.Siege;

/// <summary>The siege's top bar: the currencies, the city's state and, once the city is down, the button that takes it.</summary>
public sealed partial class SiegeTopPanel : BaseSiegePanel
{
    private SceneObject cheatPanel;
    private Button conquerButton;

    /// <summary>
    /// Running tweens are finished first, so a repeated call starts from full opacity again. The
    /// text then stands for a second and fades over the next.
    /// </summary>
    public static void FadeObject(Label text)
    {
        text.CompleteTweens();
        text.SetAlpha(1);
        text.TweenAlpha(0, 1).Delayed(1);
    }

    protected override void OnEnabled()
    {
        cheatPanel.SetActive(false);
        if (SiegeGameController.IsPlaying)
            UpdateControls();
        else
            SiegeGameController.onAfterLevelLoadedAndCreated += UpdateControls;

        Siege.onCurrentHPChanged += OnHPChanged;
        LocalizationManager.onLanguageChanged += UpdateControls;
        highlightElements[GuiElementHighlight.ConquerCityButton] = conquerButton.Box;
    }

    protected override void OnDisabled()
    {
        // Removing a handler that was not added does nothing, so it need not be known which way
        // OnEnabled went.
        SiegeGameController.onAfterLevelLoadedAndCreated -= UpdateControls;
        Siege.onCurrentHPChanged -= OnHPChanged;
        LocalizationManager.onLanguageChanged -= UpdateControls;
    }

    private void OnHPChanged(BigInteger hp) => UpdateControls();

    private void UpdateControls() => conquerButton.SetActive(Siege.currentCityHP <= 0);

    private void OnConquerButtonClick()
    {
        // A city at zero hit points can still fail this check, and then the click opens its
        // details instead.
        if (User.CanConquerCity())
            SiegeGameController.instance?.ConquerCity();
        else
            guiManager.Show<ConquerCityInfoPanel>().SetupData(Siege.City);
        ReportToTutorial(ActivationConditionType.ConquerCityButtonClick);
    }
}
