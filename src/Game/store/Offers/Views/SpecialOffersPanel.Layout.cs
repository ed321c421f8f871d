/*
 * Builds the popup with two possible parents for an offer's view: a window-sized group with rays
 * and a close button, and a layer for full-screen offers. ShowSpecialOffer chooses between them.
 */
namespace Graveshift.Store;

public sealed partial class SpecialOffersPanel
{
    [Template("GUI/Panels/SpecialOffersPanel")]
    private static SceneObject Build(SpecialOffersPanel panel)
    {
        // A view goes in between these two children.
        panel.offerParent = Kit.Group(SpecialOfferSubPanel.WindowWidth, SpecialOfferSubPanel.WindowHeight,
            Kit.Rays(1900, strength: 0.5f),
            panel.closeButton = Kit.CloseButton(panel.Hide).At(Anchor.TopRight, -36, -12).Object);
        return Kit.Modal(panel, panel.Hide, panel.offerParent).With(panel.fullScreenOfferParent = Kit.Layer());
    }
}
