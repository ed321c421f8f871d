/*
 * Builds the pill with its icon and label, creating the component first so that it can join the
 * pill.
 */
namespace Graveshift.Ui;

public sealed partial class ZombieCoinsMiniSubpanel
{
    public static ZombieCoinsMiniSubpanel Build()
    {
        var counter = new ZombieCoinsMiniSubpanel { coinsText = Kit.Text(126, 50, 34).At(18, 0) };
        Kit.Pill(190, 56, counter, Kit.Icon(CurrencyIcons.Zombie, 68).At(Anchor.Left, 10, 0), counter.coinsText);
        return counter;
    }
}
