namespace Graveshift.Engine.Services;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Impact(HapticImpact strength);
}
