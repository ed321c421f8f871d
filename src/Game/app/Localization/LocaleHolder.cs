namespace Graveshift.App;

/// <summary>One row of a language table.</summary>
public sealed class LocaleHolder
{
    public string key;
    public string locale;
    public string? maxlength;
    public string? comment;
}
