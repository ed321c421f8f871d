/*
 * Drives the effects panel through Gui calls, lets game time pass and then looks at what is on the
 * screen. The waits matter, because icons, hand and bubble change over time and not within the
 * call that starts them.
 */
namespace Graveshift.Tests;

/// <summary>Flying goods, the tutorial's hand and the text bubble.</summary>
public sealed class OverlayTests : MapTest
{
    private static SpecialEffectsPanel Overlay => Gui.Show<SpecialEffectsPanel>();

    [Theory]
    [InlineData(GoodsTypes.HardCoins, 0, 7)]
    [InlineData(GoodsTypes.HardCoins, 3, 3)]
    [InlineData(GoodsTypes.EvoCoins, -1, 10)]
    public void Goods_fly_to_their_counter_and_their_icons_are_used_again(GoodsTypes goods, int asked, int flown)
    {
        var counter = Gui.GetPanel<MoneyTopPanel>().GetFlightTarget(goods).Position;
        Game.FramesPerSecond = 60;
        // The second flight has to make do with the icons of the first. Were new ones made, 14
        // instead of 7 would lie at the counter in the first case.
        for (var flight = 0; flight < 2; flight++)
        {
            Gui.PlayGetCoinsAnimation((Screen.Size / 2).WithZ(), goods, "+5", iconsCount: asked, worldPosition: false);
            Game.Wait(2.5);
        }

        // Landed icons are switched off but stay at the counter, so the search must include
        // inactive objects.
        var landed = Overlay.FindAllBelow<MultiCoinsIcon>(includeInactive: true)
            .FindAll(icon => Vector3.Distance(icon.Object.Position, counter) < 1);
        Assert.Equal(flown, landed.Count);
        Assert.DoesNotContain(landed, icon => icon.IsActive);
    }

    [Fact]
    public void The_hand_waits_for_a_button_that_is_still_to_appear()
    {
        var digging = All<MineBuildingBehaviour>().ConvertAll(mine => mine.owner.GetMinableBehaviour()!);
        // Damage equal to the durability left finishes the digging, after which the button takes a
        // while to appear.
        digging.ForEach(mine => mine.MakeDamage(mine.CurrentDurability));
        var button = Gui.GetElementToHighlight(GuiElementHighlight.MineActivationButton)!;
        var hand = Overlay.Object.FindChild("Pointer")!;

        Gui.HighlightRect(button, showSkipTutorialButton: true);

        Assert.Equal((false, false), (button.IsActive, hand.IsActive));
        Game.Wait(2);
        Assert.Equal((true, true), (button.IsActive, hand.IsActive));
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 0.5)]
    public void A_bubble_goes_after_a_while_or_with_its_popup(bool closesPopup, double seconds)
    {
        var popup = Gui.Show<SettingsPanel>();
        Gui.ShowTextInBubble("Boo", popup.Object);
        Game.Wait(1);
        Assert.Contains(Sight.Labels, label => label.Text == "Boo");

        if (closesPopup)
            popup.Hide();
        // Left alone, the bubble is gone 5 seconds after it was shown; with its popup closed, half
        // a second after the closing.
        Game.Wait(seconds);

        Assert.DoesNotContain(Sight.Labels, label => label.Text == "Boo");
    }
}
