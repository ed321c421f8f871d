namespace Graveshift.Data;

/// <summary>A chest sheet's row in flat form: a numbered row starts a chest, and rows without an id add cards to it.</summary>
public sealed class LevelChestsDataProxy
{
    public string? id;
    public LevelChestVisualType VisualType;
    public LevelChestPlaceType PlaceType;
    public string? DatasetId;
    public int PlaceAdditionalID;
    public int CardsCount;
    public string CardsID;
    public int Elixir, ElixirRangeMin, ElixirRangeMax;
    public int AtLeastUncommon, AtLeastRare, AtLeastLegendary;
    public string? SpoilerCard;
    public string? AdditionalStuf;
    public int HiddenZombieCoins;

    public int GetIntId() => int.TryParse(id, out var number) ? number : 0;

    public bool IsForNewChest() => GetIntId() > 0;

    public bool IsForComment() => !string.IsNullOrEmpty(id) && !int.TryParse(id, out _);

    public bool IsEmpty() => string.IsNullOrEmpty(id) && string.IsNullOrEmpty(CardsID);
}
