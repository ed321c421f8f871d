using System.Text.RegularExpressions;

namespace Graveshift.Workshop;

/// <summary>Turns the hand-written sheets in this folder, which hold all five languages side by side, into the game's tables.</summary>
/// <remarks>A line is a key and five texts, separated by tabs. "\n" is a line break; a line that starts with "#" is a comment.</remarks>
public static class TextSheets
{
    private const string Folder = "../tools/Workshop/Content/Texts";

    private static readonly string[] Languages = ["english", "russian", "german", "korean", "japanese"];
    private static readonly Regex Placeholder = new(@"\{\d+[^}]*\}");

    public static IReadOnlyList<(string Key, string[] Texts)> Rows => field ??= WithBorrowedTexts([..
        from file in Directory.GetFiles(Path.Combine(Content.Folder, Folder), "*.tsv").Order(StringComparer.Ordinal)
        from line in File.ReadLines(file)
        where line.Length > 0 && line[0] != '#'
        let cells = line.Replace(@"\n", "\n").Split('\t')
        select (cells[0], cells[1..])]);

    [WritesContent]
    private static void Write(ContentSet content)
    {
        var rows = Rows.DistinctBy(row => row.Key).OrderBy(row => row.Key, StringComparer.Ordinal).ToList();
        foreach (var (column, language) in Languages.Index())
            content.Table(language, rows.Select(row => new { key = row.Key, locale = row.Texts.ElementAtOrDefault(column) ?? "" }));
    }

    [ChecksContent]
    private static void Check(Lint lint)
    {
        foreach (var (key, count) in Rows.CountBy(row => row.Key))
            lint.Require(count == 1, $"text '{key}' is written {count} times");

        foreach (var (key, texts) in Rows)
        {
            lint.Require(key.Length > 0 && key == key.ToLowerInvariant(), $"text key '{key}' must be in lower case");
            lint.Require(texts.Length == Languages.Length && !texts.Contains(""), $"text '{key}' needs exactly five languages");
            lint.Require(texts.Select(PlaceholdersIn).Distinct().Count() <= 1, $"text '{key}' has different placeholders in its languages");
        }
    }

    // A line of a key and "=other_key" says the same as the other key.
    private static List<(string, string[])> WithBorrowedTexts(List<(string Key, string[] Texts)> rows) => rows.ConvertAll(row =>
        (row.Key, row.Texts is [['=', .. var other]] ? rows.Find(found => found.Key == other).Texts ?? [] : row.Texts));

    private static string PlaceholdersIn(string text) => string.Concat(Placeholder.Matches(text).Select(m => m.Value).Distinct().Order());
}
