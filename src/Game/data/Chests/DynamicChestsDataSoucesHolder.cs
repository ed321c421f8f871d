namespace Graveshift.Data;

/// <summary>All levels of one source of dynamic chest contents.</summary>
public sealed class DynamicChestsDataSoucesHolder(List<DynamicChestsDataSource> rows)
{
    public string dataSourceId = rows[0].dataSourceId;
    public Dictionary<int, DynamicChestsDataSource> dataByLevel = rows.ToDictionary(row => row.Level);
    public int minDataLvl = rows.Min(row => row.Level);
    public int maxDataLvl = rows.Max(row => row.Level);

    /// <summary>A level without a row gets the nearer end of the table.</summary>
    public DynamicChestsDataSource GetDataByLvl(int lvl)
    {
        if (dataByLevel.TryGetValue(lvl, out var row))
            return row;

        Log.Error($"DynamicChestsDataSoucesHolder Cant find data for id={dataSourceId} and lvl={lvl}");
        return dataByLevel[Math.Abs(lvl - minDataLvl) < Math.Abs(lvl - maxDataLvl) ? minDataLvl : maxDataLvl];
    }
}
