/*
 * Fills a row with the texts and pictures of one spell upgrade, and passes that upgrade to the
 * callback when the row's button is clicked.
 */
namespace Graveshift.Siege;

/// <summary>A row that offers one spell upgrade.</summary>
public sealed class SpellUpgardeGUIItem : ListableGUIItem<SpellUpgradeData>
{
    public RawImage backImage;
    public RawImage spellIcon;
    public Label spellName;
    public Label spellDebugId;
    public Label spellDescription;

    /// <summary>
    /// Null until SetupCallback is called, hence the SafeCall on a click.
    /// </summary>
    private Action<SpellUpgradeData>? callback;

    public override void SetupItem(SpellUpgradeData upgrade)
    {
        base.SetupItem(upgrade);
        spellName.Text = Locale.Text(upgrade.nameLocale);
        spellDebugId.Text = upgrade.id;
        // A parameter of "10|3" gives the text two arguments, "10" and "3"; an empty one means
        // that the text takes none.
        spellDescription.Text = upgrade.descriptionParam.IsNullOrEmpty()
            ? Locale.Text(upgrade.descriptionLocale)
            : Locale.Text(upgrade.descriptionLocale, [.. upgrade.descriptionParam.Split('|')]);
        spellIcon.LoadAsync(upgrade.spellIcon);
        backImage.LoadAsync(upgrade.backImage, hideDuringLoad: false);
    }

    public void SetupCallback(Action<SpellUpgradeData> onChosen) => callback = onChosen;

    public void OnMainButtonClick() => Utils.SafeCall(callback, dataItem);
}
