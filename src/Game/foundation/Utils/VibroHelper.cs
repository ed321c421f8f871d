/*
 * Plays a haptic impact for a game moment: Vibro checks the player's setting at each call, and
 * GetHapticType chooses the strength.
 */
namespace Graveshift.Foundation;

/// <summary>Haptic feedback, while the player has vibration switched on.</summary>
public static class VibroHelper
{
    private static SettingsManager? _settingsManager;

    public static void Vibro(VibroType vibroType)
    {
        try
        {
            // Resolved on first use and then kept. If that fails, the error is logged, the field
            // stays null and the next call tries again.
            _settingsManager ??= DependencyInjector.Resolve<SettingsManager>();
            if (_settingsManager.vibration.GetValue())
                Run.Service<IHaptics>().Impact(GetHapticType(vibroType));
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public static HapticImpact GetHapticType(VibroType vibroType)
    {
        switch (vibroType)
        {
            case VibroType.KamikazeBoom or VibroType.BombBoom:
                return HapticImpact.Medium;
            case VibroType.MinePreActivation or VibroType.WizardLevelUpWaveBoom:
                return HapticImpact.Heavy;
            // A new VibroType without its own case ends here, with a light impact and a warning.
            default:
                Log.Warning($"VibroHelper.GetHapticType Unknown vibro type = {vibroType}");
                return HapticImpact.Light;
        }
    }
}
