namespace Graveshift.MapObjects;

/// <summary>Dresses a scenery clip for the land that the level lies in. The ground, which is laid first, says which that is.</summary>
public sealed class LandSkin : Component
{
    private static string? current;

    /// <summary>Set on ground tiles only.</summary>
    public string? Land { get; init; }

    protected override void OnCreated() => Get<RigClip>().Skin = current = Land ?? current;
}
