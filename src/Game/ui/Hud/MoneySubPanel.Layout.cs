/*
 * Builds the currency bar and wires its animators, icons and buttons into the new MoneySubPanel.
 * The bar is created first because the Counter calls read its animators and write their labels and
 * icons back through out parameters. Soft and zombie coins share one place, since at most one of
 * them is visible at a time.
 */
namespace Graveshift.Ui;

public sealed partial class MoneySubPanel
{
    public const float Height = 130;

    /// <summary>
    /// Neighbouring counters are set 300 apart (-356, -56, 244), which leaves 42 between pills of
    /// this width.
    /// </summary>
    private const float CounterWidth = 258;
    private const float RollSpeed = 6;

    /// <summary>Docks itself at the top of its parent.</summary>
    public static MoneySubPanel Build(BaseGUIPanel? owner)
    {
        var bar = new MoneySubPanel
        {
            ownerPanel = owner,
            softCoinsAnimator = new BigIntCounterAnimator { animationSpeed = RollSpeed },
            zombieCoinsAnimator = Roller(),
            evoCoinsAnimator = Roller(),
            hardCoinsAnimator = Roller(),
        };
        Kit.Group(
            Screen.Width,
            Height,
            bar,
            Counter(-356, CoinBaseType.Soft, bar.softCoinsAnimator, out bar.softCoinsAnimator.counter, out bar.softCoinsTartget),
            Counter(-356, CoinBaseType.Zombie, bar.zombieCoinsAnimator, out bar.zombieCoinsAnimator.counter, out bar.zombieCoinsTartget),
            Counter(-56, CoinBaseType.Evo, bar.evoCoinsAnimator, out bar.evoCoinsAnimator.counter, out bar.evoCoinsTartget)
                .With(bar.addRunesButton = PlusButton(bar.OnAddRunesButtonClick)),
            Counter(244, CoinBaseType.Hard, bar.hardCoinsAnimator, out bar.hardCoinsAnimator.counter, out bar.gemsTartget)
                .With(bar.addGemsButton = PlusButton(bar.OnAddGemsButtonClick)),
            Kit.IconButton(Theme.Plum, "GUI/Icons/gear", bar.OnSettingsButtonClick).At(460, -8)).Docked(Anchor.Top);
        return bar;
    }

    /// <summary>
    /// Used for the int currencies; soft coins are a BigInteger and have an animator of their own.
    /// </summary>
    private static BaseCounterAnimator Roller() => new() { animationSpeed = RollSpeed, formatToShortStringAfterValue = 99_999 };

    private static Image Counter(float x, CoinBaseType coin, Component roller, out Label? amount, out SceneObject icon)
    {
        // These two counters get a plus button, so their text is 140 wide instead of 186.
        var leavesRoomForPlus = coin is CoinBaseType.Evo or CoinBaseType.Hard;
        icon = MultiCoinsIcon.Build(coin, 84).At(Anchor.Left, 12, 0).Object;
        amount = leavesRoomForPlus ? Kit.Text(140, 60).At(-2, 0) : Kit.Text(186, 60).At(22, 0);
        // The roller sits on the label, which makes the pill its parent; the bar hides a whole
        // counter through that parent.
        return Kit.Pill(CounterWidth, 68, icon, amount.With(roller)).At(x, -6);
    }

    private static SceneObject PlusButton(Action onClick) =>
        Kit.Group(90, 90, Kit.Disc(Theme.Green, 62), Kit.Icon("GUI/Icons/plus", 40))
            .At(Anchor.Right, -33, 0).Clickable(onClick).Object;
}
