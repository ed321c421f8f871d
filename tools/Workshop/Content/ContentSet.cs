using System.Collections;
using System.Reflection;
using Newtonsoft.Json.Linq;

namespace Graveshift.Workshop;

/// <summary>All that is written under content/DB, as gathered from the features' writers.</summary>
/// <remarks>A row is a design record, an anonymous object or a dictionary. What a record's constructor sets anyway is left out.</remarks>
public sealed class ContentSet
{
    public const string Folder = "DB";

    private static readonly JsonSerializer Serializer = JsonSerializer.Create(GameJson.Settings);

    private readonly SortedDictionary<string, List<JToken>> tables = new(StringComparer.Ordinal);
    private readonly Dictionary<Type, JObject?> blanks = [];
    private readonly JObject settings = [];

    /// <summary>The lessons of all modes; the one file that lies outside content/DB.</summary>
    public TutorialDataHolder Tutorial { get; } = new();

    /// <summary>The files' texts by content path, one row a line.</summary>
    public IEnumerable<(string Path, string Text)> Files => tables
        .Select(table => ($"{Folder}/GDDocsImport/{table.Key}.json", Lines(table.Value, "") + "\n"))
        .Append(($"{Folder}/dictionaries.json", SettingsText()))
        .Append(($"{TutorialManager.TUTORIAL_DATA_PATH}.json", TutorialText()));

    public static ContentSet Build()
    {
        var content = new ContentSet();
        foreach (var writer in Marked.Methods<WritesContentAttribute>().OrderBy(m => m.GetCustomAttribute<WritesContentAttribute>()!.Order))
            writer.CreateDelegate<Action<ContentSet>>()(content);
        return content;
    }

    /// <summary>Appends rows to a sheet. With no rows it only makes sure that the sheet exists.</summary>
    public void Table(string name, params IEnumerable<object> rows)
    {
        tables.TryAdd(name, []);
        tables[name].AddRange(rows.Select(ToJson));
    }

    /// <summary>Sets one column of a sheet whose rows several features share, adding the rows that are not there yet.</summary>
    public void Column(string table, string keyColumn, IEnumerable<int> keys, string column, Func<int, object> valueAt)
    {
        Table(table);
        foreach (var key in keys)
        {
            var row = tables[table].Find(found => (int?)found[keyColumn] == key);
            if (row is null)
                tables[table].Add(row = new JObject { [keyColumn] = key });
            row[column] = ToJson(valueAt(key));
        }
    }

    /// <summary>One column of the rows written so far.</summary>
    public IEnumerable<T> Values<T>(string table, string column) =>
        tables.GetValueOrDefault(table, []).Select(row => row.Value<T>(column)!);

    /// <summary>Adds to a member of the global settings: a list is appended to, a record is merged member by member.</summary>
    public void Settings(string member, object value) => settings.Merge(new JObject { [member] = ToJson(value) });

    private static string Lines(IEnumerable<JToken> rows, string indent) =>
        rows.Any() ? $"[\n{string.Join(",\n", rows.Select(row => $"{indent}  {row.ToString(Formatting.None)}"))}\n{indent}]" : "[]";

    private static string Record(IEnumerable<(string Name, string Text)> members) =>
        $"{{\n{string.Join(",\n", members.Select(member => $"  \"{member.Name}\": {member.Text}"))}\n}}\n";

    private string SettingsText() => Record(
        from member in settings.Properties().OrderBy(member => member.Name, StringComparer.Ordinal)
        select (member.Name, member.Value is JArray rows ? Lines(rows, "  ") : member.Value.ToString().ReplaceLineEndings("\n  ")));

    private string TutorialText() => Record(
    [
        (nameof(Tutorial.levelsTutorialSteps), LevelsText(Tutorial.levelsTutorialSteps)),
        (nameof(Tutorial.eventsStartTutorialSteps), LevelsText(Tutorial.eventsStartTutorialSteps)),
        (nameof(Tutorial.siegeTutorialSteps), LevelsText(Tutorial.siegeTutorialSteps)),
    ]);

    private string LevelsText(List<TutorialStepsDataHolderOnLevel> levels)
    {
        var texts =
            from level in levels
            let steps = Lines(level.tutorialSteps.Select(ToJson), "    ")
            select $"    {{\"lvlNum\":{level.lvlNum},\"tutorialSteps\":{steps}}}";
        return $"[\n{string.Join(",\n", texts)}\n  ]";
    }

    private JToken ToJson(object value)
    {
        if (value is IEnumerable items and not (string or IDictionary or JToken))
            return new JArray(items.Cast<object>().Select(ToJson));

        var json = JToken.FromObject(value, Serializer);
        if (json is JObject row && BlankOf(value.GetType()) is { } blank)
        {
            foreach (var member in blank.Properties().Where(member => JToken.DeepEquals(member.Value, row[member.Name])))
                row.Remove(member.Name);
        }

        return json;
    }

    private JObject? BlankOf(Type type)
    {
        if (blanks.TryGetValue(type, out var known))
            return known;

        var made = type.GetConstructor([])?.Invoke(null);
        return blanks[type] = made is null ? null : JToken.FromObject(made, Serializer) as JObject;
    }
}
