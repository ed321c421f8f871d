/*
 * Gathers the global settings in one object. What varies by mode is a list of rows told apart by
 * datasetId, while mainGDData and commonSettings exist once. Collections start empty, not null.
 */
namespace Graveshift.Data;

/// <summary>The global settings file.</summary>
public sealed class JSONDataHolder
{
    public MainGDData mainGDData = new();
    public List<BaseGDData> baseGDDatas = [];
    public List<FreeChestsSettings> freeChestsSettings = [];
    public List<WorkersSettings> workersSettings = [];
    public List<SpinsSettings> spinsSettings = [];
    public List<SpecialEffect> specialEffects = [];
    public List<SoundsBehaviourPreset> soundsPresets = [];
    public Dictionary<LevelChestVisualType, ChestMeta> chestsMetas = [];
    public List<BattlePassSettings> battlePassesSettings = [];
    public CommonSettings commonSettings = new();
}
