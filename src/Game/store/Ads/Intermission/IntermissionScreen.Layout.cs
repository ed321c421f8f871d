/*
 * Lays out the intermission: the dancing figure, the captions, the countdown and a close button
 * that ends it as not watched. The ring and the number are kept in fields for OnFrame to update.
 */
namespace Graveshift.Store;

public sealed partial class IntermissionScreen
{
    [Template(TemplatePath)]
    private static SceneObject Build(IntermissionScreen screen)
    {
        // Built ahead of the tree because its fill mode has to be set; with a radial fill, 2.5 of
        // 5 seconds left shows half a ring.
        screen.countdownRing = Kit.Icon(StoreKit.Parts + "ring", 130);
        screen.countdownRing.Fill = FillMode.Radial;
        return Canvas.Create(nameof(IntermissionScreen), SortingOrder,
            Kit.Wash(Theme.Night).Blocking(),
            Kit.Figure("Rigs/Intermission", Screen.Width, 1280, "dance").At(0, -20),
            Kit.Frame("GUI/Kit/ribbon", 640, 150, Kit.Text(460, 90, Theme.TitleSize).Keyed("ads_intermission").At(0, 10)).At(0, 620),
            Kit.Text(1000, 70, 44).Keyed("ads_intermission_hint").At(0, -620),
            Kit.Disc(Theme.Plum, 110).At(Anchor.TopLeft, 96, -96)
                .With(screen.countdownRing, screen.countdownText = Kit.Text(90, 90, 60)),
            Kit.CloseButton(screen.OnCloseButtonClick).At(Anchor.TopRight, -96, -96)).Object;
    }
}
