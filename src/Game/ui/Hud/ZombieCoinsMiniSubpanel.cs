/*
 * Shows the balance on enabling and follows its changes until disabled. It reads the main game's
 * data, not the current game's, so an event's balance never appears here.
 */
namespace Graveshift.Ui;

/// <summary>A small counter of the main game's zombie coins.</summary>
public sealed partial class ZombieCoinsMiniSubpanel : Component
{
    [Dependency] private GDManager gdManger;

    private Label coinsText;

    private EventableStruct<int> Coins => gdManger.userDataController.mainGame.ZombieCoins;

    protected override void OnEnabled()
    {
        this.MakeDependenciesInjected();
        Coins.onChange += ShowCoins;
        // The event reports only later changes, so the present value is shown by hand; the 0 is
        // ignored.
        ShowCoins(Coins.Val, 0);
    }

    protected override void OnDisabled() => Coins.onChange -= ShowCoins;

    private void ShowCoins(int coins, int before) => coinsText.Text = coins.ToString();
}
