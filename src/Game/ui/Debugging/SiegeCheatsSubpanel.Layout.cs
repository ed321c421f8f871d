/*
 * Builds the siege cheats: a line for the coin count above a grid of buttons. The line starts
 * blank and is rewritten on each frame while the panel runs. Two of the buttons lead to empty
 * handlers.
 */
namespace Graveshift.Ui;

public sealed partial class SiegeCheatsSubpanel
{
    public static SiegeCheatsSubpanel Build()
    {
        var cheats = new SiegeCheatsSubpanel();
        CheatKit.Sheet(cheats, "Siege cheats", cheats.zombieCoinsText = Kit.Text(900, 60), CheatKit.Buttons(
            CheatKit.Button("City at 1 HP", cheats.On0HPButtonClick),
            CheatKit.Button("City at 500 HP", cheats.On500HPButtonClick),
            CheatKit.Button("+1000 coins", cheats.OnAddZombieCoinsButtonClick),
            CheatKit.Button("Go to city (inert)", cheats.OnGoTOCity),
            CheatKit.Button("Next city (inert)", cheats.OnNextCityButtonClick),
            CheatKit.Button("Close", cheats.Hide)));
        return cheats;
    }
}
