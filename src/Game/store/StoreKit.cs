namespace Graveshift.Store;

/// <summary>The pieces that the store's layouts share, on top of the kit.</summary>
internal static class StoreKit
{
    public const string Goods = "GUI/Store/Goods/";
    public const string Parts = "GUI/Store/Parts/";
    public const string Gem = "GUI/Icons/gem";
    public const string Rune = "GUI/Icons/rune";
    public const string Cards = "GUI/Icons/cards";
    public const string Video = "GUI/Icons/video";
    public const string ZombieCoin = "GUI/Icons/zombie_coin";

    /// <summary>The width of a block of the store's page.</summary>
    public const float PageWidth = 1020;

    private const string Particles = "FX/Particles/";

    private static readonly Color[] PartyColors = [Color.White, Theme.Gold, Theme.Good, Color.Hex("#ff9ae6"), Color.Hex("#6fd8ff")];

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

    /// <summary>A lit stage for a prize, as wide as a popup's content.</summary>
    public static Image Showcase(float height, params ReadOnlySpan<SceneItem> items) =>
        Kit.Niche(Theme.ContentWidth, height, Kit.Layer(new RectMask(), Kit.Rays(900, Theme.Gold.WithAlpha(0.5f))).Filling(10)).With(items);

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

    /// <summary>Twinkles that keep rising around a prize.</summary>
    public static UiParticles Twinkles(float width, float height, float rate) => new UiParticles(new ParticleSettings(Particles + "sparkle")
    {
        Rate = rate,
        Prewarm = true,
        Area = new(width, height),
        Life = (0.9f, 1.8f),
        Speed = (10, 50),
        Direction = (70, 110),
        Scale = (0.4f, 1.1f),
        Fade = (0.3f, 0.5f),
        Colors = [Color.White, Theme.Gold],
    }).Boxed();

    /// <summary>A shower that is thrown up once, whenever it is shown.</summary>
    public static UiParticles Burst(int count, float speed, params string[] particles) =>
        new UiParticles(new ParticleSettings([.. particles.Select(name => Particles + name)])
        {
            Burst = count,
            Life = (0.9f, 1.6f),
            Speed = (speed / 3, speed),
            Direction = (30, 150),
            Gravity = 1300,
            Drag = 0.8f,
            Scale = (0.8f, 1.7f),
            Spin = (-400, 400),
            Colors = particles is ["coin"] ? [Color.White] : PartyColors,
        }).Boxed();
}
