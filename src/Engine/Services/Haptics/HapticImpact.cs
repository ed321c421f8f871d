namespace Graveshift.Engine.Services;

/// <summary>The strength of one haptic knock.</summary>
public enum HapticImpact
{
    Light = 4,
    Medium = 5,
    Heavy = 6,
}
