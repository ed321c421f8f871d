namespace Graveshift.Ui;

public static partial class Kit
{
    private static readonly Padding PopupPadding = new(64, 100, 64, 64);

    /// <summary>A popup with a title, a close button and its content in a column. It takes the size of the content.</summary>
    public static UiBox Popup(BaseGUIPanel panel, string title, params ReadOnlySpan<SceneItem> content) =>
        Popup(panel, Title().Keyed(title), panel.Hide, content);

    /// <param name="title">Made by <see cref="Title"/>.</param>
    /// <param name="onClose">What the close button and a tap beside the popup do; null for a popup that has neither.</param>
    public static UiBox Popup(BaseGUIPanel panel, SceneItem title, Action? onClose, params ReadOnlySpan<SceneItem> content)
    {
        var window = Fitted(new ColumnLayout { Spacing = Theme.Spacing, Padding = PopupPadding }).Named("Window").With(
            Frame("GUI/Kit/window", 0, 0).Blocking().Filling().Floating(),
            Group(Theme.ContentWidth, 0),
            Ribbon(title).At(Anchor.Top, 0, -14).Floating());
        window.With(content);
        if (onClose is not null)
            window.Add(CloseButton(onClose).At(Anchor.TopRight, -36, -12).Floating());
        return Modal(panel, onClose, window);
    }

    /// <summary>The ribbon across the top of a window.</summary>
    public static Image Ribbon(SceneItem title) => Frame("GUI/Kit/ribbon", 750, 168, title.At(0, 12));

    /// <summary>The text on a popup's ribbon.</summary>
    public static Label Title() => Text(550, 100, Theme.TitleSize);

    /// <summary>Dims and blocks the screen, and zooms in a window of any look, shrunk if the screen is too low for it.</summary>
    public static UiBox Modal(BaseGUIPanel panel, Action? onTapBeside, SceneItem window)
    {
        var backdrop = Wash(Theme.Dim).Blocking();
        if (onTapBeside is not null)
            backdrop.With(TouchArea(onTapBeside).Named("Backdrop"));

        panel.canReceiveGlobalBackButtonClick = true;
        panel.zoomInsAndOut.Add(window.Object);
        return Layer(panel.fadeCG = new CanvasGroup(), backdrop, Group(0, 0, new ShrinkToScreen { content = window.Box }, window)).Hidden();
    }

    /// <summary>A panel that slides in over the whole screen.</summary>
    public static UiBox Page(BaseGUIPanel panel, params ReadOnlySpan<SceneItem> content)
    {
        var page = Layer(content);
        panel.canReceiveGlobalBackButtonClick = true;
        panel.zoomInsAndOut.Add(page);
        (panel.appearType, panel.disappearType) = (BaseGUIPanel.AnimationType.FromLeft, BaseGUIPanel.AnimationType.ToLeft);
        return Layer(page).Hidden();
    }

    /// <summary>A part of the permanent interface: silent, not animated, and no obstacle to waiting popups.</summary>
    public static UiBox Hud(BaseGUIPanel panel, params ReadOnlySpan<SceneItem> content)
    {
        panel.isBasePanel = panel.silentShow = true;
        panel.appearType = panel.disappearType = BaseGUIPanel.AnimationType.None;
        return Layer(content).Hidden();
    }
}
