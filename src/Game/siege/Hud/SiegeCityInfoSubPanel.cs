/*
 * Shows the besieged city's name, hit points and time left, and opens its details on a click.
 * OnEnabled draws once without conditions, then subscribes to hit points, both damage rates and
 * the language. Those events pass through UpdateIfPlaying to UpdateControls, which reads the siege
 * record afresh each time, so no values are kept here.
 */
namespace Graveshift.Siege;

/// <summary>The city's name, its hit points and how long they will last.</summary>
public sealed partial class SiegeCityInfoSubPanel : Component
{
    [Dependency] private GUIManager guiManager;
    [Dependency] private GDManager gdManager;
    private Label cityNameText;
    private Label cityHPText;
    private Label timeLeftText;
    private SceneObject timeLeftBackGO;
    private ProgressBar progressBar;

    private SiegeDataController Siege => gdManager.userDataController.siegeGame!;

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        UpdateControls();
        Siege.onCurrentHPChanged += OnHPChanged;
        Siege.totalPermanentDPS.onChange += OnDPSChanged;
        Siege.additionalTemporalDPS.onChange += OnDPSChanged;
        LocalizationManager.onLanguageChanged += UpdateIfPlaying;
    }

    protected override void OnDisabled()
    {
        Siege.onCurrentHPChanged -= OnHPChanged;
        Siege.totalPermanentDPS.onChange -= OnDPSChanged;
        Siege.additionalTemporalDPS.onChange -= OnDPSChanged;
        LocalizationManager.onLanguageChanged -= UpdateIfPlaying;
    }

    private void OnDPSChanged(BigInteger dps, BigInteger before) => UpdateIfPlaying();

    private void OnHPChanged(BigInteger hp) => UpdateIfPlaying();

    private void UpdateIfPlaying()
    {
        // Outside play the events are ignored and the strip keeps what it last showed.
        if (SiegeGameController.IsPlaying)
            UpdateControls();
    }

    private void UpdateControls()
    {
        var city = Siege.City;
        var secondsLeft = Siege.CalcSecondsLeftToConquer(TimeManager.GetCurrentUTCTime());
        cityNameText.Text = city.GetFullName();
        cityHPText.Text = $"{Siege.currentCityHP.ToShortString()} / {city.hp.ToShortString()}";
        timeLeftText.Text = secondsLeft.ToShortTimeLeft();
        timeLeftBackGO.SetActive(secondsLeft > 0);
        // 250 of 1000 hit points fill a quarter of the bar. A plain BigInteger division would drop
        // the fraction and give 0.
        progressBar.SetProgress((float)Siege.currentCityHP.DoubleDivision(city.hp));
    }

    private void OnInfoClick()
    {
        if (!SiegeGameController.IsConquering)
            guiManager.Show<ConquerCityInfoPanel>().SetupData(Siege.City);
    }
}
