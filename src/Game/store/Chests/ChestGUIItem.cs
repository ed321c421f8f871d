namespace Graveshift.Store;

/// <summary>Shows a chest landing, its name and what it holds.</summary>
public sealed partial class ChestGUIItem : Component
{
    private const string CHEST_SOUND_PATH = "additional/ChestSound";
    private const float OpenSoundDelay = 0.1f;

    [Dependency] private GUIManager guiManager;
    [Dependency] private SoundManager soundManager;

    private Label chestTypeText, informationTypeText, evoCoinsCountText, cardsCountText, hiddenZombieCoinsText;
    private Label atLeastUncommonCardsCount, atLeastRareCardsCount, atLeastLegendaryCardsCount;
    private ChestsRewardsGUIAnimationController chestAnimation, chestCrackAnimation, chestStonesAnimation;
    private RawImage evoIcon;
    private SceneObject cardsRaritySubpabel;

    public void SetupData(LevelChestsData? chestData, string informationType)
    {
        this.MakeDependenciesInjected();
        if (chestData == null)
        {
            Log.Error("ChestGUIItem Chest data is null!");
            return;
        }

        chestTypeText.Text = chestData.GetChestNameLocale().ToUpperLocalized();
        informationTypeText.Text = informationType;
        PlayLanding(chestData.VisualType);

        var runes = chestData.GetRunesCountText();
        evoCoinsCountText.WriteInHolder(runes, runes.Length > 0);
        evoIcon.Texture = guiManager.GetSmallCoinsIconByType(CoinBaseType.Evo, chestData.DatasetId);
        cardsCountText.Text = chestData.GetCardsTotalCount().ToString();
        hiddenZombieCoinsText.WriteInHolder($"+{chestData.HiddenZombieCoins}", chestData.HiddenZombieCoins > 0);
        ShowGuarantees(chestData);
    }

    private void PlayLanding(LevelChestVisualType look)
    {
        chestAnimation.SetTopPanelAnimation(look);
        chestCrackAnimation.SetCrackAnimation();
        chestStonesAnimation.SetStonesAnimation();
        TimeHelper.AddCallback(OpenSoundDelay, () => soundManager.PlayGUIClip(CHEST_SOUND_PATH, true, true, 1));
    }

    private void ShowGuarantees(LevelChestsData chest)
    {
        cardsRaritySubpabel.SetActive(chest.AtLeastUncommon > 0 || chest.AtLeastRare > 0 || chest.AtLeastLegendary > 0);
        atLeastUncommonCardsCount.WriteInHolder($"x{chest.AtLeastUncommon}", chest.AtLeastUncommon > 0);
        atLeastRareCardsCount.WriteInHolder($"x{chest.AtLeastRare}", chest.AtLeastRare > 0);
        atLeastLegendaryCardsCount.WriteInHolder($"x{chest.AtLeastLegendary}", chest.AtLeastLegendary > 0);
    }
}
