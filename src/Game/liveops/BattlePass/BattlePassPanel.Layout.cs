/*
 * Builds the battle pass screen as a tree of objects and keeps the parts that change later in the
 * panel's fields. Build joins the header, the piggy box, the reward track and the quest area, each
 * made by its own method. These methods set sizes, fixed texts and click handlers but read nothing
 * from the pass; the update methods fill in the rest when the panel opens. Order matters in the
 * quest area, where the row template must exist before the list that uses it.
 */
using static Graveshift.LiveOps.LiveOpsKit;

namespace Graveshift.LiveOps;

public sealed partial class BattlePassPanel
{
    private const float ContentWidth = 1040;
    private const float TileStep = 212;
    private const float QuestsTop = 830;

    [Template("GUI/Panels/BattlePassPanel")]
    private static SceneObject Build(BattlePassPanel panel) => Kit.Page(panel,
        BackgroundPatternBase.Build(),
        panel.BuildHeader().Docked(Anchor.TopLeft, 20, -150),
        panel.BuildPiggyBox().Docked(Anchor.TopRight, -30, -140),
        panel.BuildTrack().Docked(Anchor.Top, 0, -400),
        panel.BuildQuests().Filling(20, QuestsTop, 20, BarKit.Height + 20),
        panel.cheatsPanel = Kit.IconButton(Theme.Red, "GUI/Icons/arrow_up", panel.OnCheatClaimButtonClick).At(Anchor.Top, 0, -400).Object,
        MoneySubPanel.Build(panel));

    /// <summary>
    /// The texts stretch with the tile and leave 330 free on the right, enough for the VIP button's
    /// 300 and its inset of 16. This lets UpdateTopControls change the tile's width between 760 and
    /// 1040 without the texts running under the button.
    /// </summary>
    private UiBox BuildHeader() => headerDescription = Kit.Tile(Theme.Plum, HeaderWidthWithPiggy, 230,
        Kit.Text(0, 0, 52).Aligned(TextAlign.Left).Keyed("battlepass_title").Filling(36, 20, 330, 140),
        Kit.Text(0, 0, Theme.SmallTextSize).Aligned(TextAlign.Left).Wrapped().Tinted(Theme.Cream).Keyed("battlepass_description")
            .Filling(36, 90, 330, 24),
        Kit.Group(300, 210,
                vipButtonSG = Kit.Figure("Rigs/Vip", 170, 150, "vip").At(0, 46),
                Kit.Frame(Theme.Yellow.Button, 290, 96, vipButtonText = Kit.Text(256, 70, 32).Wrapped().At(0, 7)).At(0, -56))
            .Clickable(OnVIPButtonClick).Docked(Anchor.Right, -16, 0)).Box;

    private PiggyBoxButton BuildPiggyBox()
    {
        piggyBoxButton = PiggyBoxButton.Build();
        (piggyBox, piggyBoxMaxLabel) = (piggyBoxButton.piggy.Box, piggyBoxButton.maxLabel);
        return piggyBoxButton;
    }

    private UiBox BuildTrack()
    {
        // Four steps of 212 make the bar 848 long, so its ends line up with the tiles of
        // checkpoints 0 and 4.
        const float Length = 4 * TileStep, BarY = -92;

        var track = Kit.Niche(ContentWidth, 310).Box;
        // The mask starts with no width and clips a bar of full length, so widening it uncovers
        // the bar instead of stretching it.
        progressMask = Kit.Group(0, 46, new RectMask(), Kit.Frame(Theme.Green.Bar, Length, 46).Docked(Anchor.Left)).Docked(Anchor.Left);
        // FillSize reads the markers' positions back as the start, the end and the limit of the
        // fill. End and limit both sit at 848, so a fill past a full level stops at the groove's
        // end.
        track.Add(Kit.Groove(Length, 58, progressMask,
            progressStartLvlMarker = Marker(0), progressEndLvlMarker = Marker(Length), progressMaxSizeMarker = Marker(Length)).At(0, BarY));
        for (var checkPoint = 0; checkPoint <= BattlePassController.MAX_CHECKPOINT_NUM; checkPoint++)
        {
            // Checkpoint 2 is in the middle: 0 gives -424, 2 gives 0 and 4 gives 424.
            var x = (checkPoint - 2) * TileStep;
            var tile = BPRewardGUIItem.Build().At(x, 52);
            // The list must stay in checkpoint order, since UpdateRewards matches tiles to rewards
            // by position and handles index 0 separately.
            rewardGUIItems.Add(tile);
            track.Add(tile);
        }

        // The next level's number and the star share one spot. UpdateTopControls shows the star at
        // the highest level and the number below it.
        return track.With(
            bpExpVal = Kit.Text(300, 56, 34).At(0, BarY),
            Kit.Icon(PassArt + "level", 112).With(bpCurrentLevel = Kit.Text(76, 70, 46).At(0, 4)).At(-Length / 2, BarY),
            Kit.Icon(PassArt + "next_level", 112).At(Length / 2, BarY).With(
                bpNextLevel = Kit.Text(76, 70, 46).At(0, 4),
                lastLevelMark = Kit.Icon("GUI/Icons/star", 66).At(0, 6).Object));

        static UiBox Marker(float x) => Kit.Gap(0).Docked(Anchor.Left, x, 0);
    }

    private UiBox BuildQuests()
    {
        // Has to be set before BuildBaseQuests runs, because that method reads the template's box.
        // UpdateDailyQuests copies its rows from the same template.
        questTemplate = BPQuestGUIItem.Build().Docked(Anchor.Top).Hidden();
        var dailyTab = Tab("battlepass_daily_quests", isOpen: false, OnShowDailyQuestsButtonClick).At(255, 0);
        // The notice belongs to the daily tab in the base quests' header, so it is seen just while
        // that header is shown.
        dailyTab.With(dailyQuestsNotice = Kit.Alert().At(Anchor.TopRight, -20, -10).Object);
        // Stays hidden as a pattern; UpdateQuests shows a copy of it when the pass is finished.
        maxLevelReachedTemplate = Kit.Column(
            Kit.Showcase(280, Kit.Icon("GUI/Cards/event_rewards", 250).Bobbing(6), Kit.Twinkles(600, 200, 5)),
            Kit.Paragraph("battlepass_max_level", 800)).Hidden();

        // The three headers lie in the same place, and ShowQuests leaves one of them on.
        return Kit.Layer(
            baseQuestsHeaderPanel = Tabs(Tab("battlepass_quests", isOpen: true).At(-255, 0), dailyTab),
            dailyQuestsHeaderPanel = Tabs(
                Tab("battlepass_quests", isOpen: false, OnShowBaseQuestsButtonClick).At(-255, 0),
                Tab("battlepass_daily_quests", isOpen: true).At(255, 0)),
            onlyBaseQuestsHeaderPanel = Tabs(Tab("battlepass_quests", isOpen: true)),
            Kit.Paper(0, 0).Blocking().Filling(),
            baseQuestsMainPanel = BuildBaseQuests(),
            dailyQuestsMainPanel = BuildDailyQuests(),
            maxLevelReachedParent = Kit.Layer(maxLevelReachedTemplate),
            questTemplate);

        static UiBox Tabs(params ReadOnlySpan<SceneItem> tabs) => Kit.Group(ContentWidth, 130, tabs).At(Anchor.Top, 0, 36);
    }

    /// <summary>
    /// The open tab gets no click handler, as its quests are already on show. Tabs are 480 wide and
    /// centred at -255 and 255, which leaves a gap of 30 between them.
    /// </summary>
    private static Image Tab(string key, bool isOpen, Action? onClick = null)
    {
        var tab = isOpen
            ? Kit.Paper(480, 130, Kit.Ink(430, 70).Keyed(key).At(0, 14))
            : Kit.Tile(Theme.Plum, 480, 130, Kit.Text(410, 70, 36).Keyed(key).At(0, 14));
        if (onClick is not null)
            tab.Clickable(onClick);
        return tab;
    }

    /// <summary>
    /// Needs questTemplate to be set. The list is attached to the scrolled content and gets the
    /// view around it as viewRect; its rows come later, from UpdateQuests.
    /// </summary>
    private UiBox BuildBaseQuests()
    {
        var baseQuestsParent = Kit.Group(ContentWidth, 0).Docked(Anchor.TopLeft);
        var view = new ScrollView { Content = baseQuestsParent }.Boxed("Scroll").Filling(0, 12, 0, 12).Box;
        view.With(new RectMask(), baseQuestsParent);
        baseQuests = baseQuestsParent.Add(new EndlessGUIListBPQuest
        {
            itemTemplate = questTemplate.Box,
            viewRect = view,
            paddingStart = 12,
            paddingEnd = 12,
            distance = 10,
        });
        return view;
    }

    private UiBox BuildDailyQuests()
    {
        // The label holds the price while a redraw can be had and the time left otherwise; the
        // currency icon is hidden in the second case.
        refreshDailyQuestsButton = Kit.Button(Theme.Yellow, OnRefreshDilyQuestsButtonClick, 330, 110, Kit.Row(10,
            Kit.Icon(PassArt + "redraw", 62),
            refreshDailyQuestsCost = Kit.Text(190, 70).Snug(),
            refreshDailyQuestsCostIcon = Kit.Icon(CurrencyIcons.Hard, 56).Object));

        var scroll = Kit.Scroll(ContentWidth, 0, out var content, spacing: 20).Filling(0, 12, 0, 12);
        content.With(
            dailyQuestsParent = Kit.Column(10),
            Kit.Niche(1000, 330,
                Kit.Icon("GUI/Store/Goods/calendar", 290).At(-330, 0).Swaying(3),
                Kit.Text(330, 100, 34).Wrapped().Keyed("battlepass_new_quests_in").At(-10, 76),
                Timer(out refreshDailyQuestsTimeLeft, 300).At(324, 76),
                Kit.Text(330, 100, 34).Wrapped().Keyed("battlepass_redraw").At(-10, -70),
                refreshDailyQuestsButton.At(316, -70)));
        return scroll.Box;
    }
}
