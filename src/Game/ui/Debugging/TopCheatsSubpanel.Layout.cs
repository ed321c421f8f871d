/*
 * Builds the main cheat sheet: a line for the time, a three-column grid of cheats and, on top, the
 * event cheats as a nested sheet. Both sheets start hidden, as CheatKit.Sheet returns them so.
 * Controls whose text is read or changed later are stored in fields while the grid is being built.
 */
namespace Graveshift.Ui;

public sealed partial class TopCheatsSubpanel
{
    public static TopCheatsSubpanel Build()
    {
        // Comes before the grid, because the buttons bind to this instance's methods and the
        // captions are stored in its fields.
        var cheats = new TopCheatsSubpanel();
        // The grid fills in the order given, three to a row, so the level input opens the fourth
        // row with the button that uses it beside it. Adding an entry earlier would shift that
        // pair and could split it across two rows. A default caption is 320 - 30 = 290 wide, and
        // the button adds the 30 back to match its cell.
        var buttons = CheatKit.Buttons(
            CheatKit.Button("Finish level", cheats.OnFinishLevelDebugbuttonClick),
            CheatKit.Button("Skip an hour", cheats.OnAddTimeButtonClick),
            CheatKit.Button(cheats.megatouchButtonText = CheatKit.Caption(), cheats.OnMegatouchButtonClick),
            CheatKit.Button("Double coins", cheats.OnCheatAddCoinsButtonClick),
            CheatKit.Button("Drop coins", cheats.OnSpawnCoinsButtonClick),
            CheatKit.Button("No coins", cheats.OnClearCoinsButtonClick),
            CheatKit.Button("+1000 runes", cheats.OnCheatAddEvoCoinsButtonClick),
            CheatKit.Button("No runes", cheats.OnCheatClearEvoCoinsButtonClick),
            CheatKit.Button("+1 zombie coin", cheats.OnAddZombieCoinButtonClick),
            cheats.cheatNewWorkerLvlIF = Kit.Input(320, "cheats_level"),
            CheatKit.Button("Worker of level", cheats.OnBigWorkerSpawnButtonClick),
            CheatKit.Button("Bomb", cheats.OnAddBombButtonClick),
            CheatKit.Button("Time skips", cheats.OnAddWrongItemsButtonClick),
            CheatKit.Button("Empty piggy", cheats.OnClearPiggyBoxButtonClick),
            CheatKit.Button("No achievements", cheats.OnClearAchievementsDataButtonClick),
            CheatKit.Button("Ads", cheats.OnShowAdMediationButtonClick),
            CheatKit.Button("Rate us", cheats.OnRateUsButtonClick),
            CheatKit.Button(cheats.languageButtonText = CheatKit.Caption(), cheats.OnLanguageButtonClick),
            CheatKit.Button("Key (inert)", cheats.OnCheatAddKeyButtonClick),
            CheatKit.Button("Watch ad (inert)", cheats.OnCheatWatchAdButtonClick),
            CheatKit.Button("Events", cheats.OnCheatEventsButtonClick),
            CheatKit.Button("Close", cheats.OnHideCheatPanelButtonClick));
        // The event sheet is attached after the main content, and its Close button calls back into
        // this panel, which holds the object needed to hide it.
        CheatKit.Sheet(cheats, "Cheats", cheats.timeDebugText = Kit.Text(900, 60), buttons)
            .With(cheats.eventsCheatsPanel = EventsCheatsSubpanel.Build(cheats.OnHideEventsCheatsButtonClick).Object);
        return cheats;
    }
}
