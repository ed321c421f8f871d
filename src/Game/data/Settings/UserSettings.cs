/*
 * Keeps handling preferences as plain fields, whose initialisers are the defaults of a new
 * instance.
 */
namespace Graveshift.Data;

/// <summary>A player's handling preferences.</summary>
public sealed class UserSettings
{
    public float Sensetivity = 1;
    public bool IsLowQuality;
    public bool VibrateOn = true;

    public UserSettings Clone() => new() { IsLowQuality = IsLowQuality, VibrateOn = VibrateOn };
}
