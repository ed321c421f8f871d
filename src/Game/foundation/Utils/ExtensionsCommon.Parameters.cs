/*
 * Looks up a parameter's text and converts it, with numbers read in the invariant culture. The
 * return value tells whether the text was present and, for numbers, also whether it parsed. A
 * missing parameter gives the default.
 */
using System.Globalization;

namespace Graveshift.Foundation;

// Typed reads of map objects' parameters. A number that is there but does not parse reads as 0, not as the default.
public static partial class ExtensionsCommon
{
    public static bool TryGetString(this Dictionary<string, string> parameters, string paramId, out string res, string defaultValue = "")
    {
        var found = parameters.TryGetValue(paramId, out var text);
        res = found ? text! : defaultValue;
        return found;
    }

    public static bool TryGetInt(this Dictionary<string, string> parameters, string paramId, out int res, int defaultValue = 0) =>
        parameters.TryGetNumber(paramId, NumberStyles.Integer, defaultValue, out res);

    /// <summary>
    /// Accepts signs, exponents and commas between digits: 1,000.5 reads as 1000.5, and 1,5 as 15.
    /// </summary>
    public static bool TryGetFloat(this Dictionary<string, string> parameters, string paramId, out float res) =>
        parameters.TryGetNumber(paramId, NumberStyles.Float | NumberStyles.AllowThousands, 0, out res);

    public static bool TryGetBigInt(
        this Dictionary<string, string> parameters, string paramId, out BigInteger res, BigInteger defaultValue) =>
        parameters.TryGetNumber(paramId, NumberStyles.Integer, defaultValue, out res);

    public static bool TryGetBool(this Dictionary<string, string> parameters, string paramId, out bool res, bool defaultValue = false)
    {
        var found = parameters.TryGetValue(paramId, out var text);
        // Only the word true, in any letter case, gives true; 1 or yes gives false, though the
        // method still reports the parameter as found.
        res = found ? text!.Equals("true", StringComparison.OrdinalIgnoreCase) : defaultValue;
        return found;
    }

    private static bool TryGetNumber<T>(
        this Dictionary<string, string> parameters, string paramId, NumberStyles styles, T defaultValue, out T res)
        where T : struct, INumberBase<T>
    {
        // Set first, because a missing key skips TryParse; when TryParse does run, it overwrites
        // this, with 0 on failure.
        res = defaultValue;
        return parameters.TryGetValue(paramId, out var text) && T.TryParse(text, styles, CultureInfo.InvariantCulture, out res);
    }
}
