using System.Collections.Frozen;
using System.Reflection;

namespace Graveshift.Data;

/// <summary>Reaches the columns of a wide table row by name, for tables whose columns are named by other tables.</summary>
public static class Columns<TRow, TValue>
    where TRow : class
    where TValue : struct
{
    private static readonly FrozenDictionary<string, FieldInfo> Fields =
        typeof(TRow).GetFields().Where(column => column.FieldType == typeof(TValue)).ToFrozenDictionary(column => column.Name);

    public static bool Has(string column) => Fields.ContainsKey(column);

    /// <summary>The column's value, or null when the table has no such column.</summary>
    public static TValue? Get(TRow row, string column) => (TValue?)Fields.GetValueOrDefault(column)?.GetValue(row);

    public static void Set(TRow row, string column, TValue value) => Fields[column].SetValue(row, value);
}
