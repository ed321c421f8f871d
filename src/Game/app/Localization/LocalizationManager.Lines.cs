/*
 * Splits a sheet line in one pass: isQuoted decides whether a comma ends the field or belongs to
 * it, and ReplaceAllNeeded cleans each finished field.
 */
using System.Text;

namespace Graveshift.App;

public sealed partial class LocalizationManager
{
    private const char CHAR_QOUTE = '"';
    private const char CHAR_COMMA = ',';

    /// <summary>Splits one line of a comma-separated sheet into its fields.</summary>
    public static List<string> ParseLine(string line)
    {
        var fields = new List<string>();
        var current = new StringBuilder();
        var isQuoted = false;
        for (var i = 0; i < line.Length; i++)
        {
            switch (line[i])
            {
                // Must stand before the plain quote case, or a doubled quote would end the
                // quoting. Both quotes are kept here and folded into one later: "a ""b"", c",d
                // gives the fields a "b", c and d.
                case CHAR_QOUTE when isQuoted && i + 1 < line.Length && line[i + 1] == CHAR_QOUTE:
                    current.Append(CHAR_QOUTE, 2);
                    i++;
                    break;
                case CHAR_QOUTE:
                    if (!isQuoted && current.Length > 0)
                        Log.Error("Looks like some error!");
                    isQuoted = !isQuoted;
                    break;
                case CHAR_COMMA when !isQuoted:
                    fields.Add(ReplaceAllNeeded(current.ToString()));
                    current.Clear();
                    break;
                default:
                    current.Append(line[i]);
                    break;
            }
        }

        // The last field has no comma after it, so even an empty line yields one field.
        fields.Add(ReplaceAllNeeded(current.ToString()));
        return fields;
    }

    private static string ReplaceAllNeeded(string text) => text.Replace("\"\"", "\"").Replace("\\n", "\n");
}
