namespace Graveshift.Foundation;

/// <summary>The moments that the player can feel.</summary>
public enum VibroType
{
    KamikazeBoom,
    MinePreActivation,
    BombBoom,
    WizardLevelUpWaveBoom,
}
