namespace Graveshift.Store;

/// <summary>The pieces that the store's layouts share, on top of the kit.</summary>
internal static class StoreKit
{
    public const string Goods = "GUI/Store/Goods/";
    public const string Parts = "GUI/Store/Parts/";

    /// <summary>The width of a block of the store's page.</summary>
    public const float PageWidth = 1020;

    public static RigFigure Merchant(float width) => Kit.Figure("Rigs/Merchant", width, width * 1.1f, "idle");

    /// <summary>A plank with the name of a section.</summary>
    public static Image Plank(out Label title) => Kit.Frame(Parts + "shelf", 720, 96, title = Kit.Text(580, 80, 50).At(0, 2));

    /// <summary>An icon with an amount beside it. Hiding the amount's parent hides both.</summary>
    public static UiBox Amount(SceneItem icon, out Label amount, float width, float size, bool onCream = false) =>
        Kit.Row(8, icon, amount = (onCream ? Kit.Ink(width, size * 1.3f, size) : Kit.Text(width, size * 1.3f, size)).Snug());

    /// <summary>A panel that fades in over the whole screen.</summary>
    public static UiBox Curtain(BaseGUIPanel panel, params ReadOnlySpan<SceneItem> content)
    {
        panel.canReceiveGlobalBackButtonClick = true;
        return Kit.Layer(content).With(panel.fadeCG = new CanvasGroup()).Hidden();
    }

    /// <summary>What the shopkeeper says; he stands to its left.</summary>
    public static Image Speech(string key, float width, float height) =>
        Kit.Frame(Parts + "speech", width, height, Kit.Ink(width - 80, height - 24, 36).Wrapped().Keyed(key).At(12, 0));

    public static TextLocalization ContinueHint() => Kit.Text(900, 60, 42).Keyed("openchest_tap_to_continue");

    /// <summary>A card scaled to a width, in a box that a row can measure.</summary>
    public static UiBox Card(float width, out CardGUIItem card)
    {
        card = CardGUIItem.Build();
        var scale = width / card.Box.Width;
        return Kit.Group(width, card.Box.Height * scale, card.Scaled(scale));
    }
}
