namespace Graveshift.Ui;

/// <summary>The pieces of the developers' panels, whose captions are in English only.</summary>
internal static class CheatKit
{
    private const float ButtonWidth = 320;
    private const float ButtonHeight = 96;

    public static Button Button(string caption, Action? onClick, float width = ButtonWidth) =>
        Button(Caption(width).Saying(caption), onClick);

    public static Button Button(Label caption, Action? onClick) =>
        Kit.Button(Theme.Blue, onClick, caption.Box.Width + 30, ButtonHeight, caption);

    public static Label Caption(float buttonWidth = ButtonWidth) => Kit.Text(buttonWidth - 30, 70, Theme.SmallTextSize);

    public static UiBox Buttons(params ReadOnlySpan<SceneItem> buttons) => Kit.Grid(3, ButtonWidth, ButtonHeight, 12, buttons);

    /// <summary>A dark sheet over the whole screen, with its content in a column.</summary>
    public static UiBox Sheet(Component owner, string title, params ReadOnlySpan<SceneItem> content) => Kit.Layer(
        owner,
        Kit.Wash(Theme.Night.WithAlpha(0.95f)).Blocking(),
        Kit.Column([Kit.Banner(600, 90, Kit.Text(500, 70, 46).Saying(title)), .. content])).Hidden();
}
