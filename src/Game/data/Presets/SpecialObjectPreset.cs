namespace Graveshift.Data;

/// <summary>A figure of a level that takes no cell, such as a walking zombie.</summary>
public sealed class SpecialObjectPreset
{
    public string id;
    public string prefabPath;
    public string? behaviourParamsRaw;
    public Dictionary<string, string> behaviourParams = [];
}
