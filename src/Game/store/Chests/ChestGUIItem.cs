/*
 * Fills the chest widget from a chest's data. SetupData is the entry: it gets the managers
 * injected, writes the name and amounts, starts the landing motions with their sound, and shows
 * the guaranteed cards by rarity. The fields that it writes to are assigned by Build, which must
 * have run before.
 */
namespace Graveshift.Store;

/// <summary>Shows a chest landing, its name and what it holds.</summary>
public sealed partial class ChestGUIItem : Component
{
    private const string CHEST_SOUND_PATH = "additional/ChestSound";

    private readonly float openSoundDelay = 0.1f;

    [Dependency] private GUIManager guiManager;
    [Dependency] private SoundManager soundManager;

    private Label chestTypeText, informationTypeText, evoCoinsCountText, cardsCountText, hiddenZombieCoinsText;
    private UiBox atLeastUncommonCards, atLeastRareCards, atLeastLegendaryCards;
    private Label atLeastUncommonCardsCount, atLeastRareCardsCount, atLeastLegendaryCardsCount;
    private ChestsRewardsGUIAnimationController chestAnimation, chestCrackAnimation, chestStonesAnimation;
    private RawImage evoIcon;
    private SceneObject cardsRaritySubpabel;

    public void SetupData(LevelChestsData? chestData, string informationType)
    {
        this.MakeDependenciesInjected();
        // Null data is logged and leaves the widget as it was, with any texts from an earlier
        // call.
        if (chestData == null)
        {
            Log.Error("ChestGUIItem Chest data is null!");
            return;
        }

        chestTypeText.Text = chestData.GetChestNameLocale().ToUpperLocalized();
        informationTypeText.Text = informationType;
        PlayLanding(chestData.VisualType);

        var runes = chestData.GetRunesCountText();
        // An empty text means that there are no runes to show, so the flag passed along is false;
        // the zombie coins below do the same for a count of zero.
        evoCoinsCountText.WriteInHolder(runes, runes.Length > 0);
        evoIcon.Texture = guiManager.GetSmallCoinsIconByType(CoinBaseType.Evo, chestData.DatasetId);
        cardsCountText.Text = chestData.GetCardsTotalCount().ToString();
        hiddenZombieCoinsText.WriteInHolder($"+{chestData.HiddenZombieCoins}", chestData.HiddenZombieCoins > 0);
        ShowGuarantees(chestData);
    }

    private static void ShowGuarantee(UiBox row, Label text, int count)
    {
        // A count of zero hides the row. The text is still written, but is not seen until a later
        // call with a positive count.
        row.SetActive(count > 0);
        text.Text = $"x{count}";
    }

    private void PlayLanding(LevelChestVisualType look)
    {
        // The three figures start in the same call so that the landing, the crack and the flying
        // stones run together. The sound follows after openSoundDelay, a tenth of a second.
        chestAnimation.SetTopPanelAnimation(look);
        chestCrackAnimation.SetCrackAnimation();
        chestStonesAnimation.SetStonesAnimation();
        TimeHelper.AddCallback(openSoundDelay, () => soundManager.PlayGUIClip(CHEST_SOUND_PATH));
    }

    private void ShowGuarantees(LevelChestsData chest)
    {
        // The whole panel goes when nothing is guaranteed. With counts of 2, 0 and 1 it stays and
        // shows "x2" for uncommon and "x1" for legendary, with the rare row hidden.
        cardsRaritySubpabel.SetActive(chest.AtLeastUncommon > 0 || chest.AtLeastRare > 0 || chest.AtLeastLegendary > 0);
        ShowGuarantee(atLeastUncommonCards, atLeastUncommonCardsCount, chest.AtLeastUncommon);
        ShowGuarantee(atLeastRareCards, atLeastRareCardsCount, chest.AtLeastRare);
        ShowGuarantee(atLeastLegendaryCards, atLeastLegendaryCardsCount, chest.AtLeastLegendary);
    }
}
