namespace Graveshift.Data;

/// <summary>Names the classes that give a kind of map object its rules and its on-map interface.</summary>
public sealed class BehaviourPreset
{
    public string presetId;
    public string behaviourId;
    public string? guiBehaviourId;
    public string? guiVisualDeltaPosRaw;
    public Vector2 guiVisualDeltaPos;
    public string? behaviourParamsRaw;
    public Dictionary<string, string>? behaviourParams;
}
