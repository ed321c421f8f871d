namespace Graveshift.Data;

/// <summary>A chest: a row of a chest sheet, or one put together at run time.</summary>
public sealed class LevelChestsData
{
    public const int BuiltChestId = 1000001;

    public int id;
    public LevelChestVisualType VisualType;
    public LevelChestPlaceType PlaceType;

    /// <summary>The mine's type, or the checkpoint's index from 1.</summary>
    public int PlaceAdditionalID;
    public string? DatasetId;
    public List<KeyValuePair<string, int>> cards = [];

    /// <summary>A fixed number of evo coins; below 1 they are drawn from the range.</summary>
    public int Elixir;
    public int ElixirRangeMin;
    public int ElixirRangeMax;
    public int AtLeastUncommon;
    public int AtLeastRare;
    public int AtLeastLegendary;
    public string? SpoilerCard;

    /// <summary>The evo coins that were really granted, for the opening to show.</summary>
    public int AppliedElixir;
    public string? AdditionalStuf;
    public int HiddenZombieCoins;

    public LevelChestsData()
    {
    }

    public LevelChestsData(LevelChestsDataProxy row)
    {
        id = row.GetIntId();
        (VisualType, PlaceType, PlaceAdditionalID, DatasetId) = (row.VisualType, row.PlaceType, row.PlaceAdditionalID, row.DatasetId);
        (Elixir, ElixirRangeMin, ElixirRangeMax) = (row.Elixir, row.ElixirRangeMin, row.ElixirRangeMax);
        (AtLeastUncommon, AtLeastRare, AtLeastLegendary) = (row.AtLeastUncommon, row.AtLeastRare, row.AtLeastLegendary);
        (SpoilerCard, AdditionalStuf, HiddenZombieCoins) = (row.SpoilerCard, row.AdditionalStuf, row.HiddenZombieCoins);
        cards.Add(new(row.CardsID, row.CardsCount));
    }

    public void AddCards(LevelChestsDataProxy row)
    {
        if (string.IsNullOrEmpty(row.CardsID) || row.CardsCount <= 0)
            Log.Error("Cant add empty cards!");
        else
            cards.Add(new(row.CardsID, row.CardsCount));
    }

    public int GetCardsTotalCount() => cards.Sum(pair => pair.Value);

    public string GetRunesCountText()
    {
        if (ElixirRangeMin > 0 && ElixirRangeMax > 0)
            return $"{ElixirRangeMin}-{ElixirRangeMax}";

        return Elixir > 0 ? Elixir.ToString() : "";
    }

    public string GetChestNameLocale() => LocalizationManager.GetChestNameLocale(VisualType);

    internal LevelChestsData WithCards(IEnumerable<KeyValuePair<string, int>> otherCards)
    {
        var copy = (LevelChestsData)MemberwiseClone();
        copy.cards = [.. otherCards];
        return copy;
    }
}
