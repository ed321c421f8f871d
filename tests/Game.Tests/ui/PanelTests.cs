/*
 * Opens, closes and stacks panels in the running game and checks which popup is in front, which
 * callbacks ran and which values were kept. Input goes mostly through taps on controls named by
 * their handler, and Game.Wait gives panels time to open or fade. A few tests call Gui or a
 * panel's method directly, where the order of the calls is the point.
 */
namespace Graveshift.Tests;

/// <summary>How panels come and go, and the settings, in the running game.</summary>
public sealed class PanelTests : MapTest
{
    [Fact]
    public void Showing_a_fading_panel_finishes_its_hide_and_keeps_it_open()
    {
        var hides = 0;
        var panel = Gui.Show<SettingsPanel>();
        panel.onHideCallbackOnce += () => hides++;
        panel.Hide();
        // The second call comes while the panel is already hiding and must not run the callback
        // again.
        panel.Hide();

        Gui.Show<SettingsPanel>();
        Game.Wait(1);

        Assert.Equal(1, hides);
        Assert.NotNull(Sight.FindControl("OnLanguageButtonClick"));
    }

    [Fact]
    public void Queued_work_waits_its_turn_for_a_free_screen()
    {
        List<string> done = [];
        Gui.Show<SettingsPanel>();
        // The first job ends only when the panel it opens is hidden, so the second must stay
        // queued while that panel is up.
        Gui.AddCallbackToFreeGUITime(() => Gui.Show<RunAllMinesPanel>().onHideCallbackOnce += () => done.Add("first"));
        Gui.AddCallbackToFreeGUITime(() => done.Add("second"));

        foreach (var popup in new[] { typeof(SettingsPanel), typeof(RunAllMinesPanel) })
        {
            Game.Wait(3);
            Assert.IsType(popup, Popups.Front);
            // Still empty in the second round, since "first" is written only when Back hides
            // RunAllMinesPanel.
            Assert.Empty(done);
            Game.Back();
        }

        Game.Wait(3);
        Assert.Equal(["first", "second"], done);
    }

    [Fact]
    public void Escape_closes_the_front_popup_and_at_last_asks_whether_to_leave()
    {
        TapAndWait("OnCardsPanelButtonClick");
        Game.Tap("OnSettingsButtonClick");
        Game.Tap("OnLanguageButtonClick");

        // Each entry is the popup left in front after one more Back. The language choice goes
        // first, uncovering the settings; with nothing open the fourth Back brings up the exit
        // question, and the fifth closes it.
        foreach (var front in new[] { typeof(SettingsPanel), typeof(CardsPanel), null, typeof(ExitGamePanel), null })
        {
            Game.Back();
            Game.Wait(0.5);
            Assert.Equal(front, Popups.Front?.GetType());
        }
    }

    [Fact]
    public void Settings_change_at_once_and_survive_a_restart()
    {
        var mergedBefore = Settings.autoMerge.GetValue();
        TapAndWait("OnSettingsButtonClick");
        Game.Tap(PointOn("OnMusicSliderChange", 0.25f));
        Game.Tap(PointOn("OnSoundSliderChange", 0.75f));
        Game.Tap("OnAutomergeButtonClick");
        TapAndWait("OnLanguageButtonClick");
        Game.Tap("Deutsch");
        Assert.Contains(Sight.Labels, label => label.Text == "Einstellungen");

        AssertChanged();
        // Zero hours away leaves only the restart itself, so the second check reads values that
        // were saved and loaded.
        Game.Away(hours: 0);
        AssertChanged();

        void AssertChanged()
        {
            Assert.Equal(Language.German, LocalizationManager.currentLanguage);
            Assert.Equal(0.25, Settings.musicVolume.GetValue(), 0.1);
            Assert.Equal(0.75, Settings.soundVolume.GetValue(), 0.1);
            Assert.NotEqual(mergedBefore, Settings.autoMerge.GetValue());
        }

        // Gives the point at the given share of the slider's width and half its height: 0.25 on a
        // slider 400 wide is 100 from its left edge.
        static Vector2 PointOn(string slider, float share)
        {
            var area = Sight.FindControl(slider)!.Box.WorldRect;
            return area.Min + area.Size * new Vector2(share, 0.5f);
        }
    }

    [Fact]
    public void A_dialog_runs_only_the_callback_of_the_pressed_button()
    {
        List<string> pressed = [];
        // Both dialogs use the same panel, so the callback of the first must be gone once the
        // second is set up.
        Gui.GetPanel<BasePopupPanel>().ShowMessage("settings_title", "rateus_message", () => pressed.Add("old"));
        Gui.GetPanel<BasePopupPanel>().SelectLocalOrCloudProfile(() => pressed.Add("local"), () => pressed.Add("cloud"));
        Game.Step(2);

        Assert.Equal(2, Sight.Controls.Count());
        Game.Tap("Cloud");

        Assert.Equal(["cloud"], pressed);
        Assert.Null(Popups.Front);
    }

    [Fact]
    public void The_spawn_button_sells_the_level_that_it_shows_for_exactly_its_price()
    {
        Buff(BuffTarget.WorkersBuyLevel, 2);
        Worker(1, Yard(0));
        // Read before the purchase, because buying a worker can change both the next price and the
        // next level.
        var (price, level) = (Level.nextWorkerSpawnCost, Level.GetNexWorkerLvl());
        var button = Gui.GetElementToHighlight(GuiElementHighlight.BuyWorker)!.Get<Button>();

        // One coin short must disable the button; the exact price must be enough and leave
        // nothing.
        User.SoftCoins.Val = price - 1;
        Assert.False(button.Interactable);
        User.SoftCoins.Val = price;
        Gui.GetPanel<MainBottomPanel>().OnSpawnButtonClick();

        Assert.Equal(0, Coins);
        Game.WaitUntil(() => Level.allWorkers.Count == 2);
        // Guards the comparison below: without the buff's effect, a plain worker of level 1 could
        // satisfy it.
        Assert.True(level > 1);
        Assert.Equal(level, Level.allWorkers[^1].mapObjectData.lvl);
    }
}
