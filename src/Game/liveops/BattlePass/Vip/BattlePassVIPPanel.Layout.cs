/*
 * Lays out the VIP popup and hands the parts that change to the panel's fields. Build puts
 * together the header niche, the list of privileges, the row of bonuses and the buy button;
 * BuildPrivileges and BuildBonuses assign further fields on the way. Texts with a key are settled
 * here, while labels without one stay blank until UpdateControls writes them.
 */
using static Graveshift.LiveOps.LiveOpsKit;

namespace Graveshift.LiveOps;

public sealed partial class BattlePassVIPPanel
{
    [Template("GUI/Panels/BattlePassVIPPanel")]
    private static SceneObject Build(BattlePassVIPPanel panel) => Kit.Popup(panel, panel.header = Kit.Title(), panel.Hide,
        Kit.Niche(Theme.ContentWidth, 250,
            Kit.Rays(250).At(-250, 0),
            Kit.Figure("Rigs/Vip", 230, 210, "vip_active").At(-250, 0),
            panel.privilegesHeader = Kit.Text(490, 70, 44).Tinted(Theme.Gold).At(125, 70),
            panel.privilegesDescription = Kit.Text(490, 130, Theme.SmallTextSize).Wrapped().At(125, -36)),
        panel.BuildPrivileges(),
        panel.bonusTipGO = Kit.Paragraph("bpvip_bonus_tip", size: 34).Object,
        panel.youGotGO = Kit.Paragraph("bpvip_you_got", size: 34).Object,
        panel.BuildBonuses(),
        panel.buyButton = Kit.Button(Theme.Green, "bpvip_take", panel.OnBuyButtonClick, 520));

    private static Label Sentence() => Kit.Ink(600, 92, 34).Aligned(TextAlign.Left).Wrapped();

    private static Image Bonus(SceneItem icon, out Label count) =>
        Kit.Tile(Theme.Plum, 176, 176, icon.At(0, 22), count = Kit.Text(160, 50).At(0, -54));

    /// <summary>
    /// Sentences made with KeyedWithParams are kept in fields because UpdateControls supplies their
    /// numbers. The gems and piggy box lines are kept as whole objects, since each is hidden when
    /// it does not apply.
    /// </summary>
    private UiBox BuildPrivileges() => Kit.Column(4,
        Line(Kit.Icon(PassArt + "cards_rare", 88), Sentence().Keyed("bpvip_extra_rewards")),
        Line(MultiCoinsIcon.Build(CoinBaseType.Evo, 80), extraRunesText = Sentence().KeyedWithParams("bpvip_extra_runes_param")),
        Line(Kit.Icon(PassArt + "points", 84), extraExpText = Sentence().KeyedWithParams("bpvip_extra_exp_param")),
        gemsLineGO = Line(Kit.Icon(CurrencyIcons.Hard, 80), Sentence().Keyed("bpvip_extra_gems")),
        piggyBoxLineGO = Line(Kit.Icon(PassArt + "piggy_gems", 96),
            extraPiggyLimitText = Sentence().KeyedWithParams("bpvip_extra_piggy_param")));

    private UiBox BuildBonuses()
    {
        var gems = Bonus(Kit.Icon(CurrencyIcons.Hard, 96), out bonusGemsCount);
        // Of the four bonus tiles, only this one is hidden when its amount is zero, hence the
        // list. Building the same panel again would add a second tile to it.
        bonusGemsGOs.Add(gems.Object);
        return Kit.Row(16,
            gems,
            Bonus(Kit.Icon("GUI/Icons/cards", 104), out bonusCardsCount),
            Bonus(MultiCoinsIcon.Build(CoinBaseType.Evo, 92), out bonusRunesCount),
            Bonus(Kit.Icon(PassArt + "points", 100), out bonusExpCount));
    }
}
