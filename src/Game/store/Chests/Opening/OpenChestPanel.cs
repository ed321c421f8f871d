/*
 * Plays a list of rewards as a series of reveals, each by a fresh copy of the template
 * RewardItemAnimator. SetupParameters expands the rewards and starts the first reveal. Taps and
 * the back button go to the current animator until it reaches OpenFinished; the next tap then
 * starts another reveal or hides the panel. The finish callback runs when the panel is disabled.
 */
namespace Graveshift.Store;

/// <summary>Shows the player, one by one, rewards that have already been granted.</summary>
public sealed partial class OpenChestPanel : BaseGUIPanel
{
    private const float FlyOffSeconds = 0.3f;

    private SceneObject animatorLeftOutsidePosition;
    private RewardItemAnimator rewardAnimatorTemplate;

    private List<RewardData> rewardsList = [];
    private Action? callbackOnFinish;
    private int currentRewardIndexToAnimate;

    public RewardItemAnimator? rewardAnimatorInstance { get; private set; }

    public void SetupParameters(LevelChestsData chestData, Action? callbackOnFinish) =>
        SetupParameters(new RewardData { chestData = chestData }, callbackOnFinish);

    public void SetupParameters(RewardData reward, Action? callbackOnFinish) => SetupParameters([reward], callbackOnFinish);

    public void SetupParameters(List<RewardData> rewardsList, Action? callbackOnFinish)
    {
        // A reveal may still be on screen from an earlier setup, and its animator would otherwise
        // be left behind.
        DestroyAnimator();
        this.rewardsList = [.. rewardsList.SelectMany(Reveals)];
        this.callbackOnFinish = callbackOnFinish;
        ReportToTutorial(ActivationConditionType.PanelOpened_OpenChestPanel);

        currentRewardIndexToAnimate = 0;
        // Rewards that all turn out empty close the panel quietly. An empty input list goes on to
        // RevealCurrentReward, which logs an error and hides.
        if (this.rewardsList.Count == 0 && rewardsList.Count > 0)
            Hide();
        else
            RevealCurrentReward();
    }

    public void OnMegaButtonClick()
    {
        // With no animator the tap is treated as if the reveal had finished.
        if (rewardAnimatorInstance is { currentState: not RewardItemAnimator.OpeningState.OpenFinished } animator)
        {
            animator.OnMegaButtonClick();
        }
        else if (CanAnimateNextReward())
        {
            AnimateNextReward();
        }
        else
        {
            Log.Info("All animated!");
            Hide();
        }
    }

    public override void OnGlobalBackButtonClick() => OnMegaButtonClick();

    public void OnCloseButtonClick() => Hide();

    public void OnGetItButtonClick() => Hide();

    /// <summary>
    /// The index is that of the reveal on screen: with three reveals, index 1 gives true and index
    /// 2 gives false.
    /// </summary>
    public bool CanAnimateNextReward() => currentRewardIndexToAnimate < rewardsList.Count - 1;

    public void AnimateNextReward()
    {
        rewardAnimatorInstance?.TweenMove(animatorLeftOutsidePosition.Position, FlyOffSeconds);
        // The old animator outlives its 0.3 second flight by 0.2 seconds. The field is cleared at
        // once, so DestroyAnimator can't cut the flight short.
        rewardAnimatorInstance?.Object.Destroy(RewardItemAnimator.LingerSeconds);
        rewardAnimatorInstance = null;
        currentRewardIndexToAnimate++;
        RevealCurrentReward();
    }

    public void OnFade() => Log.Info("OnFade!!!!!");

    /// <summary>
    /// This has to run before SetupParameters, since it destroys whatever animator is current.
    /// </summary>
    protected override void OnEnabled()
    {
        rewardAnimatorTemplate.SetActive(false);
        DestroyAnimator();
    }

    protected override void OnDisabled()
    {
        // The callback may well start the next presentation, so this one is cleared away first.
        var finish = callbackOnFinish;
        // Cleared before the call, so a callback set from inside it survives and a second disable
        // doesn't run the old one again.
        callbackOnFinish = null;
        DestroyAnimator();
        Utils.SafeCall(finish);
        ReportToTutorial(ActivationConditionType.PanelClosed_OpenChestPanel);
    }

    /// <summary>
    /// A chest that holds 20 hidden zombie coins gives two reveals, the chest and then a tile of
    /// "+20". A reward with neither chest nor loot gives none.
    /// </summary>
    private static IEnumerable<RewardData> Reveals(RewardData reward)
    {
        if (reward.chestData != null || !SingleLootItem.From(reward).IsEmpty)
            yield return reward;
        if (reward.chestData is { HiddenZombieCoins: > 0 } chest)
            yield return new RewardData { hiddenZombieCoinsFromChest = chest.HiddenZombieCoins };
    }

    private void RevealCurrentReward()
    {
        if (currentRewardIndexToAnimate >= rewardsList.Count)
        {
            Log.Error($"currentRewardIndexToAnimate {currentRewardIndexToAnimate} > rewardsList.Count {rewardsList.Count}");
            Hide();
            return;
        }

        rewardAnimatorInstance = rewardAnimatorTemplate.Copy(rewardAnimatorTemplate.Object.Parent);
        // Activation precedes StartAnimation because the animator's OnEnabled hides parts that the
        // animation shows.
        rewardAnimatorInstance.SetActive(true);
        rewardAnimatorInstance.SetupItem(rewardsList[currentRewardIndexToAnimate]);
        rewardAnimatorInstance.StartAnimation();
    }

    private void DestroyAnimator()
    {
        rewardAnimatorInstance.OrNull()?.Object.Destroy();
        rewardAnimatorInstance = null;
    }
}
