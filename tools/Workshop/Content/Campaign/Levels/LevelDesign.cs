namespace Graveshift.Workshop;

/// <summary>One level, main or event, with everything decided that its sheet needs.</summary>
/// <param name="Number">1 to 70, or above for an event.</param>
/// <param name="Scenery">Its land, which also picks its buildings and economy.</param>
/// <param name="Map">Its drawing.</param>
/// <param name="Mines">The subtype of each mine of the drawing, from the bottom up.</param>
/// <param name="CardBuffs">The buffs of the cards that its player is expected to hold.</param>
/// <param name="Pace">How long its parts should take that player.</param>
/// <param name="Chests">Its chests; the buried ones go under the drawing's chest marks in their order.</param>
public sealed record LevelDesign(
    int Number,
    Scenery Scenery,
    LevelMap Map,
    IReadOnlyList<int> Mines,
    IReadOnlyList<BuffMeta> CardBuffs,
    Pace Pace,
    IReadOnlyList<LevelChestsData> Chests)
{
    public int RunesPerGrave { get; init; } = 10;
    public int GemsPerGrave { get; init; } = 5;

    public List<LevelCells> ToSheet() => new LevelSheet(this).Rows;
}
