/*
 * Checks root manager rules on a booted game with a new profile, which stands on level 1. The
 * tests set the screen, the tutorial steps or the waiting chests directly, then ask the manager or
 * let the game run.
 */
namespace Graveshift.Tests;

/// <summary>The root manager: the camera's size, unlocks and waiting chests.</summary>
public sealed class GDManagerTests : GameTest
{
    [Theory]
    [InlineData(1440, 4.6333)]
    [InlineData(1920, 4.3556)]
    [InlineData(2400, 5.4444)]
    public void The_camera_shows_more_ground_on_a_squat_screen(float height, double halfHeight)
    {
        Screen.FitTo(1080, height);
        Assert.Equal(halfHeight, GDManager.GetCameraOrthoSize(), 0.001);
    }

    /// <summary>
    /// A level already passed is open and a later one is closed, whatever the steps. On level 1
    /// itself, step 12 must be active or finished.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, true)]
    [InlineData(1, 11, 11, false)]
    [InlineData(1, 11, 12, true)]
    [InlineData(1, 12, 0, true)]
    [InlineData(2, 99, 99, false)]
    public void On_its_level_a_feature_waits_for_its_tutorial_step(int unlockLevel, int finishedStep, int activeStep, bool isOpen)
    {
        User.globalTutorialSteps = new() { tutorialFinishedStep = finishedStep, tutorialActiveStep = activeStep };
        Assert.Equal(isOpen, Root.CheckTutorialSteps(unlockLevel, 12));
    }

    [Fact]
    public void An_unknown_chest_stays_none()
    {
        // The unknown name is logged as an error, which would otherwise fail the test on disposal.
        ExpectsErrors = true;
        Assert.Null(Root.GetChestDataForDynamicChestWithBuff("unknown"));
    }

    [Fact]
    public void Waiting_chests_are_handed_out_one_at_a_time()
    {
        Profiles.Season(Game);
        var waiting = User.chestsToApply;
        waiting.AddRange(Enumerable.Range(0, 2).Select(_ => Root.GetChestDataForDynamicChestWithBuff("baseFreeChest")!));
        Game.Wait(10);
        Assert.Single(waiting);

        // The first chest holds the screen until its panel is hidden, and only then does the
        // second leave the list.
        Sight.Panel<OpenChestPanel>()!.Hide();
        Game.WaitUntil(() => waiting.Count == 0);
    }
}
