namespace Graveshift.Data;

/// <summary>A short name by which level sheets may write a preset id.</summary>
public sealed class MapShortcut
{
    public string shortName;
    public string objectPresetId;
}
