/*
 * Turns the current dataItem and the player's copies into what the card shows. UpdateControls
 * drives it: ShowFrame applies the skin, LoadIcons runs only when asked, and then either the lock
 * text or ShowProgress completes the card. SetupItem asks for the icons, while a change of copies
 * or of the lock mode repaints without reloading them.
 */
namespace Graveshift.Ui;

// Painting the card from its design row, its skin and the player's copies.
public sealed partial class CardGUIItem
{
    private Image baseBack;
    private Image baseTopBack;
    private Image topRectBack;
    private Image topRound1Back;
    private Image topRound2Back;
    private SceneObject baseBlickGO;
    private Label title;
    private RawImage mainRectIcon;
    private RawImage mainRoundIcon;
    private RawImage titleIcon;
    private Label lvlText;
    private Label countText;
    private SceneObject whiteCardsIcon;
    private SceneObject lvlUpIcon;
    private ProgressBar progressBar;
    private Image progressBarActiveImage;
    private SceneObject notFoundText;
    private Color fullPBColor;
    private Color partPBColor;
    private SceneObject lockedPanel;
    private Label lockedLevelText;

    /// <summary>
    /// A path containing "_r_" selects the round picture; a missing path counts as rectangular,
    /// since a null result is not equal to true.
    /// </summary>
    private bool isRound => dataItem.mainIconPath?.Contains("_r_") == true;

    private void UpdateControls(bool updateIcon) => Utils.SafeCall(() =>
    {
        ShowFrame();
        if (updateIcon)
            LoadIcons();

        // A locked card hides the bar, the level and the not-found text, even if it is owned. An
        // unlocked one shows either the level or the not-found text, never both.
        var isLocked = showLockedStateIfNeed && !Cards.IsCardAvailableForCurrentGame(dataItem.id);
        var isOwned = Cards.HasCard(dataItem.id);
        lockedPanel.SetActive(isLocked);
        progressBar.SetActive(!isLocked);
        notFoundText.SetActive(!isLocked && !isOwned);
        // The label sits inside a pill, so its parent is switched to hide the backing along with
        // the text.
        lvlText.Object.Parent!.SetActive(!isLocked && isOwned);
        if (isLocked)
            lockedLevelText.Text = GetLockedText().ToUpperLocalized();
        else
            ShowProgress(Cards.GetCardInstance(dataItem.id));
    });

    private void ShowFrame()
    {
        var skins = db.skinsHelper;
        var dataset = skins.GetSkinDatasetIdbyCardDatasetId(dataItem.datasetId);
        string Skin(string element) => skins.GetCardGUIElementPath(dataset, dataItem.rarity, element);

        mainRectIcon.SetActive(!isRound);
        baseBlickGO.SetActive(!isRound);
        topRectBack.SetActive(!isRound);
        mainRoundIcon.SetActive(isRound);
        topRound1Back.SetActive(isRound);
        // A skin value that does not parse leaves the previous colours in place. The inner round
        // back needs no switching of its own, because it is a child of the outer one.
        if (Color.TryParse(Skin(isRound ? "roundbackcolor" : "rectbackcolor"), out var color))
            topRectBack.Color = topRound1Back.Color = topRound2Back.Color = color;

        baseBack.Texture = Texture.Load(Skin("back"));
        baseTopBack.Texture = Texture.Load(Skin("headerback"));
        title.Text = Locale.Upper(dataItem.titleLocale);
    }

    private void LoadIcons()
    {
        if (!string.IsNullOrEmpty(dataItem.mainIconPath))
        {
            var icon = isRound ? mainRoundIcon : mainRectIcon;
            // Clears the old picture so that a reused card does not show it while the new one
            // loads.
            icon.Texture = null;
            icon.LoadAsync(dataItem.mainIconPath);
        }

        titleIcon.SetActive(!string.IsNullOrEmpty(dataItem.titleIconPath));
        if (titleIcon.IsActive)
            titleIcon.LoadAsync(dataItem.titleIconPath);
    }

    private void ShowProgress(CardInstance owned)
    {
        // At the maximum level there is no next level to look up, so needed is 0 and hasEnough is
        // forced to false, as any count would reach 0. With 3 copies of 5 needed the text reads
        // "3/5" and the bar stands at 0.6; a maxed card shows the bare count and an empty bar.
        var isMaxed = owned.lvl >= dataItem.maxUpgradeLvl;
        var needed = isMaxed ? 0 : db.GetNexlLvlCardsCount(dataItem.upgradeDataId, owned.lvl);
        var hasEnough = !isMaxed && owned.count >= needed;

        lvlText.Text = Locale.Upper("common_lvl_param", owned.lvl);
        countText.Text = isMaxed ? $"{owned.count}" : $"{owned.count}/{needed}";
        whiteCardsIcon.SetActive(!hasEnough);
        lvlUpIcon.SetActive(hasEnough);
        // The lower bound of 1 keeps the division valid if the lookup returns 0.
        progressBar.SetProgress(isMaxed ? 0 : (float)owned.count / Math.Max(1, needed));
        progressBarActiveImage.Color = hasEnough ? fullPBColor : partPBColor;
    }

    private string GetLockedText() => GameController.instance switch
    {
        null => Locale.Text("city_num_param", dataItem.siegeCityToUnlock),
        { IsEvent: true } => Locale.Text("common_locked"),
        _ => LocalizationManager.GetLocaleForGameLevel(dataItem.minGameLvl),
    };
}
