namespace Graveshift.Data;

/// <summary>Names the sound controller of a kind of map object and the clips that each sound type picks from.</summary>
public sealed class SoundsBehaviourPreset
{
    public string id;
    public string soundController;
    public Dictionary<string, List<string>> sounds = [];
}
