namespace Graveshift.Ui;

/// <summary>The currencies that have a small icon.</summary>
public enum CoinBaseType
{
    Soft,
    Evo,
    Hard,
    Key,
    Zombie,
    Minion,
}
