namespace Graveshift.Data;

/// <summary>A pooled effect of a cell or of the map.</summary>
public sealed class SpecialEffect
{
    public string id;
    public string prefabPath;
    public Dictionary<string, string> behaviourParams = [];
}
