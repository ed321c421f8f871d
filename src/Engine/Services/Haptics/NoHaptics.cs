namespace Graveshift.Engine.Services;

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Impact(HapticImpact strength)
    {
    }
}
