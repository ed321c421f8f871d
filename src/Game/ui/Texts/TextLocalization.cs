namespace Graveshift.Ui;

/// <summary>Keeps the label beside it showing the text of a key in the current language.</summary>
public class TextLocalization : Component
{
    public string key = "";
    public bool uppercase;

    private Label? textComponent => Find<Label>();

    public virtual void ApplyLocalization() => Write(LocalizationManager.GetLocale(key));

    public void SetKey(string newKey)
    {
        key = newKey;
        ApplyLocalization();
    }

    /// <summary>Shows a ready text until the key or the language changes.</summary>
    public void SetText(string newText) => textComponent?.Text = newText;

    protected override void OnCreated()
    {
        LocalizationManager.onLanguageChanged += ApplyLocalization;
        ApplyLocalization();
    }

    protected override void OnDestroyed() => LocalizationManager.onLanguageChanged -= ApplyLocalization;

    protected void Write(string text) => SetText(uppercase ? text.ToUpperLocalized() : text);
}
