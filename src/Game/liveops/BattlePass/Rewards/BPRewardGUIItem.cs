/*
 * Shows one reward of the pass and claims it on a click. SetupItem injects the dependencies and
 * calls UpdateControls, which picks the icon and ends in UpdateState, where the battle pass
 * controller's answer decides the backs, the lock and the caption. A click goes through
 * TryClaimReward to the controller, and the grant that comes back is animated. While enabled, the
 * tile also follows point changes, so that a locked one can shake its lock when its checkpoint is
 * passed.
 */
namespace Graveshift.LiveOps;

/// <summary>The tile of one reward of the pass's current level.</summary>
public sealed partial class BPRewardGUIItem : ListableGUIItem<BPReward>
{
    private const float LockHintDelay = 0.5f;

    [Dependency] private GDManager gdManager;
    [Dependency] private DB db;
    [Dependency] private GUIManager guiManager;
    private SceneObject notReadyBackGO, readyToClaimBackGO, claimedBackGO, lockedIconGO;
    private SceneObject gemsGO, gemsToPigGO, runesGO, commonCardsGO, uncommonCardsGO, rareCardsGO;
    private ClosedChestView chestIcon;
    private RawImage shopItemIcon;
    private Label amountText;

    /// <summary>The look of a tile.</summary>
    public enum GUIState
    {
        /// <summary>
        /// The enum's default, held until the first UpdateState; GetGUIStateByState never returns
        /// it.
        /// </summary>
        Unknown,
        NotReady,
        ReadyToClaim,
        Claimed,
        Locked,
    }

    public GUIState guiState { get; private set; }

    private BattlePassController Pass => gdManager.battlePassController;

    /// <summary>
    /// A state without an arm of its own looks like NotReady, so a new BPRewardSate value needs an
    /// arm here to be told apart.
    /// </summary>
    public static GUIState GetGUIStateByState(BPRewardSate state) => state switch
    {
        BPRewardSate.ReadyToClaim => GUIState.ReadyToClaim,
        BPRewardSate.Claimed => GUIState.Claimed,
        BPRewardSate.Locked => GUIState.Locked,
        _ => GUIState.NotReady,
    };

    public override void SetupItem(BPReward dataItem)
    {
        base.SetupItem(dataItem);
        // Injection has to precede UpdateControls, which reads db and gdManager.
        this.MakeDependenciesInjected();
        UpdateControls();
    }

    public void SetupOrUpdateData(BPReward reward)
    {
        // A record struct compares by the values of its fields, so an equal reward only refreshes
        // state and caption, while one changed field, say gems 10 against 20, sets the icons up
        // again.
        if (reward == dataItem)
            UpdateState();
        else
            SetupItem(reward);
    }

    public void UpdateControls()
    {
        gemsGO.SetActive(dataItem.IsGemsReward);
        gemsToPigGO.SetActive(dataItem.IsGemsToPigReward);
        runesGO.SetActive(dataItem.IsRunesReward);
        commonCardsGO.SetActive(dataItem is { IsCardsReward: true, cardsRarity: CardRarity.Common });
        uncommonCardsGO.SetActive(dataItem is { IsCardsReward: true, cardsRarity: CardRarity.Uncommon });
        rareCardsGO.SetActive(dataItem is { IsCardsReward: true, cardsRarity: CardRarity.Rare });
        shopItemIcon.SetActive(dataItem.IsShopItemReward);
        // An exception while the chest or store picture is looked up is logged with the level and
        // checkpoint, and UpdateState below still runs, so the tile keeps a correct back and
        // caption.
        try
        {
            // Called for every reward, because Show itself hides the chest when chestType is
            // empty.
            chestIcon.Show(dataItem.chestType);
            if (dataItem.IsShopItemReward)
                shopItemIcon.LoadAsync(db.shopItems[dataItem.shopItemId].storeIconPath);
        }
        catch (Exception error)
        {
            Log.Error($"BPRewardGUIItem.UpdateControls lvl = {dataItem.lvl} cp = {dataItem.checkPoint}");
            Log.Exception(error);
        }

        UpdateState();
    }

    public void UpdateState()
    {
        guiState = GetGUIStateByState(Pass.GetRewardState(dataItem));
        // A locked tile uses the not-ready back and adds the lock to it.
        notReadyBackGO.SetActive(guiState is GUIState.NotReady or GUIState.Locked);
        readyToClaimBackGO.SetActive(guiState == GUIState.ReadyToClaim);
        claimedBackGO.SetActive(guiState == GUIState.Claimed);
        lockedIconGO.SetActive(guiState == GUIState.Locked);

        amountText.Text = AmountCaption();
    }

    public void OnClaimButtonClick()
    {
        Log.Info("OnClaimButtonClick");
        TryClaimReward();
    }

    public bool CanApplyReward() => !(dataItem.IsGemsToPigReward && Pass.IsPiggyBoxFull());

    /// <summary>A full piggy box still uses its reward up.</summary>
    public void TryClaimReward()
    {
        // Read before the claim, since the claim could change how full the box is and a reward
        // that did fit would then be taken for one that did not.
        var fits = CanApplyReward();
        var grant = Pass.TryClaimReward(dataItem);
        if (!fits)
            Utils.SafeCall(() => guiManager.GetPanelFromInstances<BattlePassPanel>()?.FlashFullPiggyBox());
        else if (grant is not null)
            AnimateReward(grant);
    }

    /// <summary>
    /// Plays one animation, the first that matches: a grant with 5 evoCoins and 10 hardCoins flies
    /// only the evo coins. Whatever has none of the three currencies, such as cards, is handed to
    /// the chest panel.
    /// </summary>
    public void AnimateReward(RewardData grant)
    {
        if (grant.hardCoinsForPiggyBox > 0)
        {
            var panel = guiManager.GetPanel<BattlePassPanel>();
            Fly(GoodsTypes.HardCoins, CollectableVisualType.HardCoin, grant.hardCoinsForPiggyBox, panel.GetPiggyBoxTransform().Position);
            panel.GetPiggyBoxButton().JumpPiggy();
        }
        else if (grant.evoCoins > 0)
        {
            Fly(GoodsTypes.EvoCoins, CollectableVisualType.EvoCoin, grant.evoCoins);
        }
        else if (grant.hardCoins > 0)
        {
            Fly(GoodsTypes.HardCoins, CollectableVisualType.HardCoin, grant.hardCoins);
        }
        else
        {
            guiManager.Show<OpenChestPanel>().SetupParameters(grant, null);
        }
    }

    public void AnimateLock()
    {
        // AnimateLock also runs as a delayed callback, and the tile may be gone by then.
        if (!this.Exists())
            return;

        // Ending a shake still in progress keeps the next one from starting at a displaced
        // position.
        lockedIconGO.CompleteTweens();
        lockedIconGO.DOSimpleShake();
    }

    protected override void OnEnabled()
    {
        // Pass reads gdManager, so injection comes first here too, without relying on SetupItem
        // having run.
        this.MakeDependenciesInjected();
        Pass.onBPPointsChanged += OnPointsChanged;
    }

    protected override void OnDisabled() => Pass.onBPPointsChanged -= OnPointsChanged;

    /// <summary>
    /// The first matching arm wins. Runes are asked from the controller instead of being read from
    /// the row, and chests and shop items get no caption.
    /// </summary>
    private string AmountCaption() => dataItem switch
    {
        { IsCardsReward: true } => $"x{dataItem.cardsCount}",
        { IsGemsToPigReward: true } => $"{dataItem.gemsToPig}",
        { IsGemsReward: true } => $"{dataItem.gems}",
        { IsRunesReward: true } => $"{Pass.GetRunesOf(dataItem)}",
        _ => "",
    };

    private void Fly(GoodsTypes goods, CollectableVisualType sound, int count, Vector3? target = null)
    {
        guiManager.PlayGetCoinsAnimation(Object.Position, goods, $"{count}", target, worldPosition: false);
        SoundManager.PlayCollectSoundByType(sound);
    }

    private void OnPointsChanged(int points, int oldPoints)
    {
        // The hint is for the moment of crossing: with a threshold of 100, going from 90 to 110
        // shakes the lock, and going on from 110 to 130 does not.
        var threshold = Pass.GetBPPointsForCheckpoint(dataItem.checkPoint);
        if (guiState == GUIState.Locked && oldPoints < threshold && threshold < points)
            TimeHelper.AddCallback(LockHintDelay, AnimateLock);
    }
}
