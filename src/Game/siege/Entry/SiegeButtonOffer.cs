/*
 * Keeps the siege entry button in step with the player's siege and plays the show when a kamikaze
 * cracks its chains. OnCreated opens two saved counters, a main level and the explosions counted
 * on it, and OnFirstFrame resets the count if the level has changed before it draws anything.
 * ChainState is worked out from those counters at each read. After that OnFrame refreshes the
 * status parts at intervals, while the chains change only through PlayExplosion.
 */
namespace Graveshift.Siege;

/// <summary>The way into the siege on the main map. It shows how the siege stands and, while locked, chains that kamikazes crack.</summary>
public sealed partial class SiegeButtonOffer : Component
{
    private const int RefreshFrames = 33;
    private const int Unchained = 4;
    private const string Nothing = "explosion_empty";

    [Dependency] private GDManager gdManager;
    private Label timeLeftText;
    private SceneObject timerBack;
    private SceneObject iconToShake;
    private SceneObject noticeIcon;
    private SceneObject lockedLayer;
    private SceneObject glow;
    private RigFigure explosionSG;
    private RigFigure chainsSG;
    private RigFigure sparksSG;
    private List<string> explosionSounds;
    private Tween? shakeSequence;
    private PrefsSavedDataInt currentSavedLvl;
    private PrefsSavedDataInt explosionsCountOnLvl;

    private UserDataController User => gdManager.userDataController;

    private int ChainState => GetChainStateIndex(currentSavedLvl.GetValue(), explosionsCountOnLvl.GetValue());

    /// <summary>
    /// States rise towards Unchained, and PlayExplosion compares them by size. On level 1 a count
    /// of 2 gives 1 and 3 gives 2; on level 2 a count of 3 gives 2 and 4 gives 3. Levels outside 1
    /// to 3, zero included, count as Unchained.
    /// </summary>
    public static int GetChainStateIndex(int lvl, int count) => lvl switch
    {
        1 => count < 3 ? 1 : 2,
        2 => count <= 3 ? 2 : 3,
        3 => 3,
        _ => Unchained,
    };

    public static string GetChainAnimationName(int index, bool explosion) =>
        index == Unchained ? Nothing : $"chains_lvl{(index is 2 or 3 ? index : 1)}_{(explosion ? "explosion" : "idle")}";

    public void PlayExplosion()
    {
        explosionSG.SetActive(true);
        PlayOnce(explosionSG, "explosion", then: Nothing);

        // Read before the count goes up, so sparks fly only when a threshold is crossed: on level
        // 1 the third explosion moves the state from 1 to 2.
        var before = ChainState;
        explosionsCountOnLvl.SetValue(explosionsCountOnLvl.GetValue() + 1);
        if (ChainState != Unchained)
            PlayOnce(chainsSG, GetChainAnimationName(ChainState, true), then: GetChainAnimationName(ChainState, false));
        if (ChainState > before)
            PlayOnce(sparksSG, "fx_sparks_1", then: Nothing);

        SoundManager.PlayCommonSound(explosionSounds.GetRandom()!);
        // While the glow's looping shake runs, no single shake is started, because Shake would
        // kill the loop on the same icon.
        if (shakeSequence == null)
            Shake(useDelay: false).OnComplete(ResetIcon);
    }

    public void ResetIcon()
    {
        iconToShake.SetScale(1);
        iconToShake.LocalAngles = Vector3.Zero;
    }

    protected override void OnCreated()
    {
        this.MakeDependenciesInjected();
        currentSavedLvl = new PrefsSavedDataInt("SiegeButton_ChainsExplosionsSavedLvl", 1);
        explosionsCountOnLvl = new PrefsSavedDataInt("SiegeButton_ExplosionsCountOnLvl", 0);
    }

    protected override void OnFirstFrame()
    {
        if (currentSavedLvl.GetValue() != User.MainLevelNum)
        {
            currentSavedLvl.SetValue(User.MainLevelNum);
            explosionsCountOnLvl.SetValue(0);
        }

        UpdateControls();
        UpdateChainsState();
    }

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(RefreshFrames))
            UpdateControls();
    }

    private static void PlayOnce(RigFigure figure, string name, string then)
    {
        figure.Set(name, loop: false);
        figure.Queue(then, loop: true);
    }

    private void UpdateControls()
    {
        var available = gdManager.IsSiegeAvailable();
        var siege = User.siegeGame;
        // Without a siege record, or with no hit points left, the comparison is false and the time
        // is zero, which hides the timer.
        var secondsLeft = siege?.currentCityHP > 0 ? siege.CalcSecondsLeftToConquer(TimeManager.GetCurrentUTCTime()) : 0;
        if (secondsLeft > 0)
            timeLeftText.Text = secondsLeft.ToShortTimeLeft();

        lockedLayer.SetActive(!available);
        timerBack.SetActive(available && secondsLeft > 0);
        noticeIcon.SetActive(available && User.CanUpgradeWizardLevel());
        SetGlow(available && (siege == null || (User.AllSpellsAreActive() && secondsLeft == 0)));
    }

    private void UpdateChainsState()
    {
        chainsSG.SetActive(ChainState != Unchained);
        if (ChainState != Unchained)
            chainsSG.Set(GetChainAnimationName(ChainState, false), loop: true);
    }

    private void SetGlow(bool on)
    {
        glow.SetActive(on);
        if (on)
        {
            // SetGlow runs at each refresh, so a loop that is already going must be kept, not
            // restarted.
            shakeSequence ??= Shake(useDelay: true).Looped(-1);
        }
        else if (shakeSequence != null)
        {
            shakeSequence.Kill();
            shakeSequence = null;
            // A killed shake can leave the icon tilted or scaled halfway, so it is set straight
            // again.
            ResetIcon();
        }
    }

    private Tween Shake(bool useDelay)
    {
        iconToShake.KillTweens();
        ResetIcon();
        return iconToShake.DOSimpleShakeSmall(useDelay).For(iconToShake);
    }
}
