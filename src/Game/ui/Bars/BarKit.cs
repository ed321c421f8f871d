using BottomButton = Graveshift.Ui.MainBottomPanel.BaseBottomButton;

namespace Graveshift.Ui;

/// <summary>The pieces of the bottom bars, which look alike on the map and in the siege.</summary>
public static class BarKit
{
    public const float Height = 176;
    public const float TabHeight = 150;

    /// <summary>What stands at an edge of the screen fits the border beside the map's playable columns.</summary>
    public const float SideButtonSize = 112;

    /// <summary>The strip along the bottom of the screen, with its tabs in a row.</summary>
    public static UiBox Bar(params ReadOnlySpan<SceneItem> tabs) =>
        Kit.Frame("GUI/Hud/bar", Screen.Width, Height, new RowLayout { Align = Anchor.Bottom, Padding = new(0, 0, 0, 4), Spacing = 2 })
            .With(tabs).Blocking().Docked(Anchor.Bottom).Box;

    /// <summary>A tab that can be locked, glow and widen. The marks lie over its icon and do not grow with it.</summary>
    public static UiBox Tab(BottomButton tab, SceneItem icon, Action onClick, params ReadOnlySpan<SceneItem> marks)
    {
        tab.animateIcon = true;
        tab.button = Kit.Frame(Theme.Plum.Button, BottomButton.NarrowWidth, TabHeight).Clickable(onClick);
        tab.button.GreysWhenOff = false;
        return tab.rectTransform = tab.button.Box.With(
            tab.wideBack = Kit.Frame(Theme.Purple.Button, 0, 0).Filling().Tinted(Color.White.WithAlpha(0)),
            tab.highlightBack = Kit.Frame("GUI/Hud/tab_glow", 0, 0).Filling().Tinted(Color.White.WithAlpha(0)),
            tab.UnlockedIcon = Kit.Group(0, 0, icon).At(0, 6),
            tab.LockedIcon = Kit.Icon("GUI/Hud/locked_tab", 120).At(0, 6).Hidden().Object).With(marks);
    }

    /// <summary>A button above the bar, at the left (-1) or right (1) edge. While locked it is not there at all.</summary>
    public static UiBox SideButton(BottomButton side, int edge, Tone tone, Action onClick, params ReadOnlySpan<SceneItem> face)
    {
        side.button = Kit.Button(tone, onClick, SideButtonSize, SideButtonSize, face);
        side.UnlockedIcon = side.button.Object;
        return side.rectTransform = Kit.Group(SideButtonSize, SideButtonSize, side.button).At(Anchor.Bottom, edge * 478, Height + 72);
    }

    public static UiBox WheelButton(BottomButton side, Action onClick, out SceneObject notice) =>
        SideButton(side, edge: 1, Theme.Purple, onClick, Kit.Icon("GUI/Hud/wheel", 90).Spinning(12), notice = Notice());

    /// <summary>The mark on a side button that doubles something.</summary>
    public static Label Doubled() => Kit.Text(70, 46, 38).Saying("x2").At(14, -22);

    /// <summary>The red mark on a button's corner.</summary>
    public static SceneObject Notice() => Kit.Alert().At(Anchor.TopRight, -18, -10).Hidden().Object;

    /// <summary>A number on a button's corner.</summary>
    public static SceneObject Count(out Label number) => Kit.Badge(Theme.Red, out number).At(Anchor.TopRight, -18, -10).Hidden().Object;
}
