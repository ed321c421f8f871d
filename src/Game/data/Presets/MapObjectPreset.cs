namespace Graveshift.Data;

/// <summary>A kind of map object: its footprint and the presets of its rules, looks and sounds.</summary>
public sealed class MapObjectPreset
{
    public string id;
    public string? sizeRaw;
    public Vector2Int size;
    public string animationsPresetId;
    public string behaviourPresetId;
    public string? soundsPresetId;
    public string? groundLightSpecialEffectId;
    public string? specialEffectOnDestroy;
    public float specialEffectOnDestroyDuration = 5;
    public string? behaviourParamsRaw;
    public Dictionary<string, string> behaviourParams = [];

    public MapObjectPreset GetClone() => (MapObjectPreset)MemberwiseClone();

    public override string ToString() =>
        $"{nameof(MapObjectPreset)} id={id} behaviourPresetId={behaviourPresetId} animationsPresetId={animationsPresetId}";
}
