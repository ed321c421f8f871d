namespace Graveshift.Workshop;

/// <summary>The 70 main levels, designed in order: each is set against the cards that the chests before it have given.</summary>
public static class MainCampaign
{
    private const int LevelsPerScenery = 10;
    private const int LastBriskLevel = 6;

    /// <summary>An operator is asked for this many levels below what the expected player has, so that nobody is left tapping.</summary>
    private const int AutomationSlack = 2;

    public static readonly IReadOnlyList<(LevelDesign Design, List<MinesAutomationRequirement> Automation)> Levels = [.. Design()];

    private static IEnumerable<(LevelDesign, List<MinesAutomationRequirement>)> Design()
    {
        var packer = new ChestPacker();
        var collection = new ExpectedCollection();
        for (var number = 1; number <= DB.MainLevelsCount; number++)
        {
            var (map, mines) = number <= FirstLevels.All.Count
                ? (new LevelMap(FirstLevels.All[number - 1].Drawing), FirstLevels.All[number - 1].Mines)
                : LaterLevels.Draw(number);
            var scenery = Scenery.Campaign[(number - 1) / LevelsPerScenery];
            var pace = number switch { 1 => Pace.Gentle, <= LastBriskLevel => Pace.Brisk, _ => Pace.Steady };
            var chests = packer.Pack(number, map, mines);
            var design = new LevelDesign(number, scenery, map, mines, collection.BuffsWith(mines), pace, chests)
            {
                RunesPerGrave = 5 + number,
            };
            yield return (design, [.. mines.Select(mine => Automation(number, mine, collection))]);
            chests.ForEach(collection.Open);
        }
    }

    private static MinesAutomationRequirement Automation(int level, int mine, ExpectedCollection collection)
    {
        var card = MainCards.OfMine(mine);
        var needed = Math.Max(1, collection.LevelOf(card) - AutomationSlack);
        return new() { gameLvl = level, mineId = mine, cardId = card.Id, cardLvl = needed };
    }
}
