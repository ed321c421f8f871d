namespace Graveshift.Ui;

public static partial class Kit
{
    /// <summary>A night-coloured stage across a popup, lit from behind, for the picture that the popup is about.</summary>
    public static Image Showcase(float height, params ReadOnlySpan<SceneItem> items) =>
        Niche(Theme.ContentWidth, height, Layer(new RectMask(), Rays(Theme.ContentWidth, Theme.Gold.WithAlpha(0.4f))).Filling(6))
            .With(items);

    /// <summary>A showcase with one of the pictures of the scenes sheet.</summary>
    public static Image Illustration(string name) => Showcase(350, Picture($"GUI/Scenes/{name}", 480, 320).Bobbing(6, 1.6f));
}
