/*
 * Names the siege's animation presets and figure templates, and builds those templates. Clips
 * pairs each path with a function, so a figure is made only when its function is called, while
 * BuildWizard fills in the script it is given and returns the object holding its points.
 */
using static Graveshift.Siege.SiegeScene;

namespace Graveshift.Siege;

/// <summary>The siege's animated figures: the ids of their presets, and the templates that those name.</summary>
public static class SiegeFigures
{
    public const string Wizard = "siegeWizard", Kamikaze = "siegeKamikaze";
    public const string Crowd = "siegeCrowd", Balloon = "siegeBalloon", Jumper = "siegeJumper", Shark = "siegeShark";

    public const string WizardClip = "Siege/Figures/Wizard", KamikazeClip = "Siege/Figures/Kamikaze", WallClip = "Siege/Figures/Wall";
    public const string TroopClip = "Siege/Figures/Troop", CrowdClip = "Siege/Figures/Crowd";

    private const string TroopRig = "Siege/Rigs/Troop";

    /// <summary>
    /// Troop and crowd share one rig; only the crowd gets a random skin. Null stands twice among
    /// the six skins, which makes the plain figure twice as likely as any other.
    /// </summary>
    [Template]
    private static IEnumerable<(string Path, Func<SceneObject> Build)> Clips() =>
    [
        (WizardClip, () => Art(new RigClip("Siege/Rigs/Wizard"), 0.95f)),
        (KamikazeClip, () => Art(new RigClip("Rigs/Zombie"), 1.15f)),
        (WallClip, () => Art(new RigClip("Siege/Rigs/Wall"))),
        (TroopClip, () => Art(new RigClip(TroopRig))),
        (CrowdClip, () => Art(new RigClip(TroopRig)).With(new RandomSkin { skins = [null, null, "farmer", "clerk", "raider", "granny"] })),
    ];

    [Template(SiegeGameController.Base_Wizard_Template_Path)]
    private static SceneObject BuildWizard(WizardScript wizard)
    {
        wizard.animationPresetId = Wizard;
        // Each point is both stored in the script and made a child of the wizard.
        // MageLevelUpVisualController buries kamikazes between the two spawn corners.
        return new SceneObject().With(
            wizard.stickEnd = Point(0.72f, 1.7f),
            wizard.kamikazeSpawnBottomLeft = Point(-3.1f, 2.35f),
            wizard.kamikazeSpawnTopRight = Point(3.1f, 3.3f));
    }
}
