/*
 * Fills the localised text with the latest parameters whenever the language, key or parameters
 * change, since all three go through ApplyLocalization.
 */
namespace Graveshift.Ui;

/// <summary>A localised text with values put in for {0}, {1} and so on.</summary>
public sealed class TextLocalizationWithParams : TextLocalization
{
    private string[] parameters = [];

    public override void ApplyLocalization() => Write(Format(LocalizationManager.GetLocale(key)));

    public void SetParams(params string[] newParams)
    {
        parameters = [.. newParams];
        ApplyLocalization();
    }

    private string Format(string text)
    {
        // Until parameters are set the raw text is shown, with no format error logged.
        if (parameters.Length == 0)
            return text;

        try
        {
            // A translation that asks for {2} when two values were given throws, and is then shown
            // unformatted.
            return string.Format(text, [.. parameters]);
        }
        catch (FormatException)
        {
            Log.Error($"Cant format text {text} whith parameters.Length={parameters.Length}");
            return text;
        }
    }
}
