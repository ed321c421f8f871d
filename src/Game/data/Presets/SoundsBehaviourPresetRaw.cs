namespace Graveshift.Data;

/// <summary>A sound preset in flat form, one row a clip.</summary>
public sealed class SoundsBehaviourPresetRaw
{
    public string id;
    public string soundController;
    public string soundType;
    public string soundClip;
}
