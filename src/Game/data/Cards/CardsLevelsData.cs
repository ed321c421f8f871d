namespace Graveshift.Data;

/// <summary>One table of upgrade prices, shared by the cards that name it.</summary>
public sealed class CardsLevelsData(List<CardsLevelData> rows)
{
    public string upgradeDataId = rows[0].upgradeDataId;
    public int maxLvl = Math.Max(0, rows.Max(row => row.cardLvl));
    public Dictionary<int, CardsLevelData> levelsData = rows.ToDictionary(row => row.cardLvl);

    /// <summary>Levels above the table get its last row; a gap in the table gives null.</summary>
    public CardsLevelData? GetDataForLvl(int lvl)
    {
        if (levelsData.TryGetValue(lvl, out var row))
            return row;

        Log.Error($"Cant get data for lvl={lvl} upgradeDataId={upgradeDataId}");
        return lvl > maxLvl ? levelsData.GetValueOrDefault(maxLvl) : null;
    }
}
