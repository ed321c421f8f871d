namespace Graveshift.Ui;

/// <summary>Short forms of the look-ups that panels make all the time.</summary>
public static class Locale
{
    public static string Text(string key) => LocalizationManager.GetLocale(key);

    public static string Text(string key, params object[] values) => Text(key).TryFormat(values);

    public static string Upper(string key) => Text(key).ToUpperLocalized();

    public static string Upper(string key, params object[] values) => Text(key, values).ToUpperLocalized();
}
