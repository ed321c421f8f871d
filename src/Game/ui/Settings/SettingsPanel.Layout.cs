/*
 * Builds the settings popup and stores in the panel's fields the controls that the other half of
 * the class reads and updates. Handlers are wired here, but the values shown are written later,
 * each time the panel is enabled. Most settings go through Line, which gives them the same well,
 * icon and caption.
 */
namespace Graveshift.Ui;

public sealed partial class SettingsPanel
{
    /// <summary>
    /// Line takes the control's width off the caption, so widening this narrows the captions beside
    /// it.
    /// </summary>
    private const float ControlWidth = 340;

    [Template("GUI/Panels/SettingsPanel")]
    private static SceneObject Build(SettingsPanel panel) => Kit.Popup(
        panel,
        Kit.Title().Keyed("settings_title"),
        panel.OnCloseButtonClick,
        Line("music", "settings_music", panel.musicSlider = Kit.Slider(ControlWidth, panel.OnMusicSliderChange)),
        Line("sound", "settings_sound", panel.soundSlider = Kit.Slider(ControlWidth, panel.OnSoundSliderChange)),
        Line("vibration", "settings_vibration", panel.vibrationToggle = Kit.Switch(panel.OnVibrationtoggleChenge)),
        panel.automergeEnabledButton = AutomergeLine("GUI/Kit/switch_on", panel.OnAutomergeButtonClick),
        panel.automergeDisabledButton = AutomergeLine("GUI/Kit/switch_off", panel.OnAutomergeButtonClick),
        Line("globe", "settings_language", Kit.Button(Theme.Blue, "settings_own_language", panel.OnLanguageButtonClick, ControlWidth, 96)),
        panel.privacyButtonGO = Kit.Button(Theme.Blue, "privacy_title", panel.OnPrivacyButtonClicl, 480, 96).Object,
        Kit.Group(
            Theme.ContentWidth,
            100,
            Kit.Row(
                16,
                panel.issueName = Kit.Input(520, "settings_issue_hint"),
                panel.sendIssueButton = Kit.Button(Theme.Green, "settings_send", panel.OnSendIssueButtonClick, 244, 96)),
            panel.thankYouPanel = Kit.Tile(Theme.Green, Theme.ContentWidth + 8, 104, Kit.Text(720, 80).Keyed("settings_thanks"))
                .With(panel.thankYouCG = new CanvasGroup()).Object),
        Kit.Row(
            panel.debugText = Kit.Ink(400, 50, Theme.SmallTextSize).Tinted(Theme.FaintInk).Snug(),
            Kit.IconButton(Theme.Plum, "GUI/Hud/copy", panel.OnCopyButtonClick, 90)));

    /// <summary>
    /// Called twice, with the "on" and the "off" picture. Both share one click handler, and
    /// UpdateAutomergeButtons shows at most one of them.
    /// </summary>
    private static SceneObject AutomergeLine(string look, Action onClick) =>
        Line("merge", "settings_automerge", Kit.Picture(look, 160, 90).Clickable(onClick));

    /// <summary>
    /// The caption gets what the control leaves of 590, so a control must be narrower than that: a
    /// picture 160 wide leaves 430.
    /// </summary>
    private static SceneObject Line(string icon, string key, SceneItem control) => Kit.Well(
        Theme.ContentWidth,
        120,
        Kit.Icon($"GUI/Hud/{icon}", 80).At(Anchor.Left, 62, 0),
        Kit.Ink(590 - control.Box.Width, 80).Aligned(TextAlign.Left).Keyed(key).Docked(Anchor.Left, 118),
        control.Docked(Anchor.Right, control is Slider ? -50 : -30)).Object;
}
