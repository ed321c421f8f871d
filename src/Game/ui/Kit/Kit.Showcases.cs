namespace Graveshift.Ui;

public static partial class Kit
{
    /// <summary>A graveyard at dusk across a popup, for the picture that the popup is about.</summary>
    public static Image Diorama(float height, params ReadOnlySpan<SceneItem> items) => Dusk(height, light: Gap(0)).With(items);

    /// <summary>A diorama that is lit from behind its middle, for a prize.</summary>
    public static Image Showcase(float height, params ReadOnlySpan<SceneItem> items) =>
        Dusk(height, light: Layer(new RectMask(), Rays(Theme.ContentWidth)).Filling(5)).With(items);

    /// <summary>A showcase with one of the pictures of the scenes sheet.</summary>
    public static Image Illustration(string name) => Showcase(350, Picture($"GUI/Scenes/{name}", 480, 320).Bobbing(6, 1.6f));

    /// <summary>The graveyard's outline along the bottom of a full screen.</summary>
    public static Image Horizon() => Frame("GUI/Kit/horizon", Screen.Width, 415).Docked(Anchor.Bottom);

    private static Image Dusk(float height, UiBox light) => Frame("GUI/Kit/stage_sky", Theme.ContentWidth, height,
        light,
        Frame("GUI/Kit/stage_ground", Theme.ContentWidth - 8, 160).Docked(Anchor.Bottom, 0, 2));
}
