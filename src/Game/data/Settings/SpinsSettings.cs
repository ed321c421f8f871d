/*
 * Groups one roulette's spin limits, refill period and weighted sectors; the default period of
 * 7200 seconds is two hours.
 */
namespace Graveshift.Data;

/// <summary>The roulette of one mode.</summary>
public sealed class SpinsSettings
{
    public string datasetId;
    public int maxFreeSpinsCount = 1;
    public int maxAdSpinsCount = 5;
    public int adSpinsAddPeriodSec = 7200;
    public string bigRunesIconPath = "GUI/Icons/1_0000_icon_roulette_runes";
    public List<SpinReward> rewards = [];
}
