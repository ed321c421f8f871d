namespace Graveshift.LiveOps;

/// <summary>The pieces that the screens of the pass, the events and the races have in common.</summary>
internal static class LiveOpsKit
{
    public const string PassArt = "GUI/Pass/";
    public const string EventArt = "GUI/Events/";
    public const string TimerColor = "#ffe566";

    /// <summary>The backs of common, uncommon and rare cards, in the order of the rarities.</summary>
    public static SceneObject[] CardBacks(float size) =>
        [.. new[] { "common", "uncommon", "rare" }.Select(rarity => Kit.Icon($"{PassArt}cards_{rarity}", size).Object)];

    public static ClosedChestView Chest(float size) => new ClosedChestView { isStill = true }.Boxed("Chest").Sized(size);

    /// <summary>A dark capsule with a clock on its end.</summary>
    public static Image Timer(out Label text, float width, float height = 64) =>
        Kit.Pill(width, height, Kit.Icon("GUI/Icons/clock", height * 1.15f).At(Anchor.Left, 14, 2),
            text = Kit.Text(width - height - 20, height - 8, Theme.SmallTextSize).At(height / 3, 0));

    /// <summary>An event's wide picture, with a timer hanging from its lower edge.</summary>
    public static UiBox Banner(out RawImage picture, out Label time, out SceneObject timer) =>
        Kit.Group(Theme.ContentWidth, 310,
            picture = Kit.Slot(Theme.ContentWidth, 290).Docked(Anchor.Top),
            timer = Timer(out time, 470).At(Anchor.Bottom, 0, 24).Object);

    /// <summary>An icon with a sentence beside it, on cream.</summary>
    public static UiBox Line(SceneItem icon, Component text, float height = 96) =>
        Kit.Group(720, height, icon.At(Anchor.Left, height / 2, 0), text.Docked(Anchor.Right));
}
