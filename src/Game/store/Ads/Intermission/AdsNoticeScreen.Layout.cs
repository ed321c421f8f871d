/*
 * Lays out the notice window over a wash that blocks input, and keeps the title and message labels
 * in the screen's fields, where Open writes their texts. The button destroys the screen through
 * OnCloseButtonClick.
 */
namespace Graveshift.Store;

public sealed partial class AdsNoticeScreen
{
    [Template(TemplatePath)]
    private static SceneObject Build(AdsNoticeScreen screen) =>
        Canvas.Create(nameof(AdsNoticeScreen), SortingOrder,
            Kit.Wash(Theme.Dim).Blocking(),
            Kit.Frame("GUI/Kit/window", 908, 900,
                Kit.Ribbon(screen.title = Kit.Title()).At(Anchor.Top, 0, -14),
                Kit.Showcase(270, Kit.Icon("GUI/Icons/video", 190).Swaying()).At(0, 190),
                (screen.message = Kit.Ink(Theme.ContentWidth, 260).Wrapped()).At(0, -96),
                Kit.Button(Theme.Green, "common_ok", screen.OnCloseButtonClick).At(0, -320))).Object;
}
