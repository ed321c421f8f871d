namespace Graveshift.Ui;

/// <summary>What the lists share about their scroll position.</summary>
internal static class ListScroll
{
    private const float Tolerance = 0.00001f;

    /// <summary>Scrolls to the start, but only content that hangs from its top left corner.</summary>
    public static void TryReset(SceneObject content)
    {
        if (content is UiBox box && IsTopLeft(box.AnchorMin) && IsTopLeft(box.AnchorMax))
            box.AnchoredPosition = Vector2.Zero;
    }

    private static bool IsTopLeft(Vector2 anchor) => Vector2.Distance(anchor, Vector2.UnitY) < Tolerance;
}
