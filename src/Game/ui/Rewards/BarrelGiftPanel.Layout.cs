/*
 * Builds the popup that offers a barrel's gift, with the four gift pictures stacked in one layer
 * so that ShowGift can leave one visible. BonusTrack runs while the popup is being put together
 * and fills progressBar, bigRewardText and checkpoints. The list order matters: BarrelGiftPanel
 * uses the count of watched ads as an index into it.
 */
namespace Graveshift.Ui;

public sealed partial class BarrelGiftPanel
{
    /// <summary>Must be the number of ads that the design data asks for the bonus.</summary>
    public const int CheckpointCount = 10;

    private const float TrackWidth = 650;

    [Template("GUI/Panels/BarrelGiftPanel")]
    private static SceneObject Build(BarrelGiftPanel panel) => Kit.Popup(
        panel,
        panel.headerText = Kit.Title(),
        onClose: null, // Closing throws the gift away, which a stray tap beside the popup must not do.
        Kit.Showcase(
            420,
            Kit.Layer(
                panel.softCoinsImageParent = Kit.Icon("GUI/Scenes/coin_cart", 280).Object,
                panel.runesImageParent = Kit.Icon("GUI/Scenes/rune_heap", 280).Object,
                panel.workerImage = Kit.Figure("Rigs/Worker", 460, 420, "3_idle").At(0, 20).Object,
                panel.zombieCoinsSG = Kit.Figure("Rigs/Banner", 324, 300)).At(0, 46).Bobbing(8),
            Kit.Row(12, panel.multiCoinsIcon = MultiCoinsIcon.Build(CoinBaseType.Soft, 76), panel.countText = Kit.Text(520, 90, 64).Snug())
                .At(0, -150)),
        Kit.Well(
            Theme.ContentWidth,
            240,
            panel.bigAdsRewardTipText = Kit.Ink(720, 90, 32).Wrapped().KeyedWithParams("barrelgiftpanel_bonus_tip_param").At(0, 62),
            BonusTrack(panel).At(-16, -40)),
        Kit.Row(
            Kit.Button(Theme.Red, "barrelgiftpanel_refuse", panel.OnCancelButtonClick, 320),
            AdsButtonAdsWaiter.Build(Kit.Text(0, 0, 46).Keyed("reward_get_it"), panel.OnGetItButtonClick, 436)));

    private static ProgressBar BonusTrack(BarrelGiftPanel panel)
    {
        var track = panel.progressBar = Kit.Progress(Theme.Green, TrackWidth, 34);
        for (var i = 0; i < CheckpointCount; i++)
        {
            var reached = Kit.Icon("GUI/Icons/check", 52);
            // The last mark is the gem icon with the bonus text. ShowBonusProgress finds it as the
            // parent of the last check image, so the check must stay its direct child.
            var mark = i < CheckpointCount - 1
                ? Kit.Disc(Theme.Plum, 48)
                : Kit.Icon(CurrencyIcons.Hard, 92).With(panel.bigRewardText = Kit.Text(110, 44, 34).At(0, -48));
            panel.checkpoints.Add(new AdsCheckPoint(reached));
            // Dividing by one less than the count puts the first mark at 0 and the tenth at the
            // full 650; the fourth, with i = 3, sits at about 217. The bar's progress uses the
            // same kind of scale.
            track.With(mark.With(reached).At(Anchor.Left, TrackWidth * i / (CheckpointCount - 1), 0));
        }

        return track;
    }
}
