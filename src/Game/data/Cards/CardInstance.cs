namespace Graveshift.Data;

/// <summary>The player's copy of a card: its spare copies and its level, which is 0 until the card is owned.</summary>
public record struct CardInstance
{
    public string id;
    public int count;
    public int lvl;

    public CardInstance(string id, int count = 0, int lvl = 0)
    {
        this.id = id;
        this.count = count;
        this.lvl = lvl;
    }

    public readonly string GetBuffId() => CardMeta.GetBuffFromCardId(id);
}
