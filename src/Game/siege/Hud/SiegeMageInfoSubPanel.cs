/*
 * Shows the mage's level in a badge that OnFrame moves after the wizard at intervals, or MoveOver
 * at once.
 */
namespace Graveshift.Siege;

/// <summary>The badge with the mage's level, which stays with the wizard.</summary>
public sealed partial class SiegeMageInfoSubPanel : Component
{
    private const int FollowFrames = 33;

    private Label levelNumText;

    public void SetLevelNum(int level) => levelNumText.Text = level.ToString();

    /// <summary>
    /// Turns the wizard's place in the world into one on the screen; without a main camera the
    /// badge stays put.
    /// </summary>
    public void MoveOver(WizardScript wizard)
    {
        if (Camera.Main is { } camera)
            Object.Position = camera.WorldToScreen(wizard.Object.Position).WithZ();
    }

    protected override void OnFrame()
    {
        if (Clock.IsFrameOf(FollowFrames) && SiegeGameController.instance?.wizardInstance.OrNull() is { } wizard)
            MoveOver(wizard);
    }
}
