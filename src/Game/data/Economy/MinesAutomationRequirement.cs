namespace Graveshift.Data;

/// <summary>The card, and its level, that automates a mine from a game level on.</summary>
public sealed class MinesAutomationRequirement
{
    public int gameLvl;
    public int mineId;
    public string cardId;
    public int cardLvl;
}
