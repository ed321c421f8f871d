namespace Graveshift.App;

/// <summary>The player's settings. They belong to the device, not to the save.</summary>
public sealed class SettingsManager
{
    private const float DefaultMusicVolume = 0.6f;

    public SettingsManager() => InitIfNeed();

    public bool initialized { get; private set; }

    public PrefsSavedDataFloat musicVolume { get; } = new("musicVolume", DefaultMusicVolume);

    public PrefsSavedDataFloat soundVolume { get; } = new("soundVolume", 1);

    /// <summary><see cref="Language.Unknown"/> until the player picks one; the device's language is used meanwhile.</summary>
    public PrefsSavedDataSystemLanguage selectedLanguage { get; } =
        new("selectedLanguage", Language.Unknown, onValueChangedAction: LocalizationManager.SetLanguage);

    public PrefsSavedDataBool autoMerge { get; } = new("autoMergeEnabled", true);

    public PrefsSavedDataBool vibration { get; } = new("vibrationEnabled", true);

    public bool isMusicOn => musicVolume.GetValue() > 0;

    public bool isSoundOn => soundVolume.GetValue() > 0;

    public void InitIfNeed() => initialized = true;

    public void SetLanguage(Language language) => selectedLanguage.SetValue(language);

    public string GetVersionString() => $"v{CurrentBundleVersion.version}[{CurrentBundleVersion.androidBundleVersionCode}]";
}
