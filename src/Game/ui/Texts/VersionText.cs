namespace Graveshift.Ui;

/// <summary>Writes the game's version into a label.</summary>
public sealed class VersionText : Component
{
    public Label versionText;

    [Dependency] private SettingsManager settingsManager;

    protected override void OnFirstFrame()
    {
        this.MakeDependenciesInjected();
        versionText.Text = settingsManager.GetVersionString();
    }
}
