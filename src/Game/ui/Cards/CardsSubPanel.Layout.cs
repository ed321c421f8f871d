/*
 * Builds one titled card grid in code. The card template sits hidden in the same column, ready for
 * SetupData to make rows from it.
 */
namespace Graveshift.Ui;

public sealed partial class CardsSubPanel
{
    public static CardsSubPanel Build(bool showLocked)
    {
        var list = new CardsSubPanel
        {
            showLockedStateIfNeed = showLocked,
            titleText = Kit.Text(600, 70, 44),
            cardTemplate = CardGUIItem.Build().Hidden().Object,
            cardsParent = Kit.Grid(3, CardGUIItem.Width, CardGUIItem.Height, spacing: 36),
        };
        Kit.Column(list, Kit.Banner(700, 88, list.titleText), list.cardsParent, list.cardTemplate);
        return list;
    }
}
