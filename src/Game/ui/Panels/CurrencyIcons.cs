namespace Graveshift.Ui;

/// <summary>Where the pictures of the main game's currencies are.</summary>
public static class CurrencyIcons
{
    public const string Soft = "GUI/Icons/coin";
    public const string Evo = "GUI/Icons/rune";
    public const string Hard = "GUI/Icons/gem";
    public const string Key = "GUI/Icons/key";
    public const string Zombie = "GUI/Icons/zombie_coin";
    public const string Minion = "GUI/Icons/minion";
}
