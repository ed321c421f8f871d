/*
 * Builds the key bar's controls and the notches of its strip. Build makes the component first,
 * because the controls are assigned to its fields while the tree around it is put together;
 * CreateNotch is called later, once for each key, and copies the hidden template into the strip.
 */
namespace Graveshift.LiveOps;

public sealed partial class EventKeysTopSubpanel
{
    private const float BarWidth = 300;

    public static EventKeysTopSubpanel Build()
    {
        var bar = new EventKeysTopSubpanel
        {
            greenColor = Theme.Good,
            grayColor = Color.Hex("#5a4a80"),
            timeLeftColorParam = LiveOpsKit.TimerColor,
        };
        Kit.Pill(460, 116, bar,
            bar.keyIcon = Kit.Slot(92, 92).At(Anchor.Left, 26, 16),
            bar.keysCountText = Kit.Text(110, 40, Theme.SmallTextSize).At(Anchor.Left, 34, -34),
            bar.keysBarParent = Kit.Group(BarWidth, 30).At(4, 22),
            bar.keyImageTemplate = Kit.Frame(LiveOpsKit.EventArt + "notch", 0, 0).Hidden(),
            bar.leftTimeTextLocale = Kit.Text(BarWidth - 20, 40, 26).KeyedWithParams("event_time_left_param").At(10, -22),
            Kit.Tile(Theme.Blue, 104, 104,
                bar.rewardGUIItem = EventRewardGUIItem.Build(isMicro: true).Scaled(0.72f).At(0, -4),
                bar.lockedMark = Kit.Icon("GUI/Icons/lock", 44).At(Anchor.BottomRight, -6, 10).Object,
                bar.reachedMark = Kit.Icon("GUI/Icons/check", 84)).At(Anchor.Right, -20, 0));
        return bar;
    }

    private Image CreateNotch(int index, int count)
    {
        // The strip is shared out evenly, less a gap of 3: with 5 keys each notch is 300 / 5 - 3 =
        // 57 wide, and the notch of index 2 starts at 300 * 2 / 5 = 120.
        var notch = keyImageTemplate.Copy(keysBarParent).Sized(BarWidth / count - 3, 30);
        return notch.Docked(Anchor.Left, BarWidth * index / count, 0);
    }
}
