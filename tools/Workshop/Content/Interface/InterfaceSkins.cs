/*
 * Builds the GUISkins rows that give a mode its colours, patterns, animations and card frames, and
 * tests them once the game has loaded them. WriteMain fills the main dataset, and
 * EventTables.Write calls Write for each event with the event's id as both dataset and theme.
 * Check takes the elements of main as the model and looks them up in main, mainSiege and each
 * event's skin dataset, so an element added for main must be supplied for those too.
 */
namespace Graveshift.Workshop;

/// <summary>The rows that dress the interface for one mode of the game.</summary>
public static class InterfaceSkins
{
    private static readonly (string Rarity, string Window)[] CardWindows =
        [("common", "#a48ce8"), ("uncommon", "#52c49c"), ("rare", "#5c9cf8"), ("legendary", "#ff9456")];

    /// <param name="content">Receives the rows.</param>
    /// <param name="datasetId">The mode's skin dataset.</param>
    /// <param name="theme">Whose runes and keys lie on the map.</param>
    /// <param name="color">The back of full screens.</param>
    /// <param name="pattern">A tile of GUI/Patterns, drawn over that colour.</param>
    public static void Write(ContentSet content, string datasetId, string theme, string color, string pattern)
    {
        Add("patternsBackgrundColor", color);
        Add("patternsBackgrundImage", $"GUI/Patterns/{pattern}");
        Add("collectableEvoCoinsAnimation", $"evo_{theme}");
        Add("collectableEventKeyAnimation", $"key_{theme}");
        foreach (var (rarity, window) in CardWindows)
        {
            Add($"{rarity}-card-back", $"GUI/CardFrames/{rarity}_back");
            Add($"{rarity}-card-headerback", $"GUI/CardFrames/{rarity}_header");
            Add($"{rarity}-card-rectbackcolor", window);
            Add($"{rarity}-card-roundbackcolor", window);
        }

        void Add(string elementId, string value) => content.Table("GUISkins", new { datasetId, elementId, value });
    }

    [WritesContent]
    private static void WriteMain(ContentSet content) => Write(content, "main", "main", "#3a2466", "skulls");

    [ChecksContent]
    private static void Check(Lint lint)
    {
        var rows = lint.Db.guiSkinsDatas;
        string[] datasets = ["main", "mainSiege", .. lint.Db.eventsSettings.Select(settings => settings.guiSkinDatasetId)];
        foreach (var element in rows.Values.Where(row => row.datasetId == "main").Select(row => row.elementId))
        {
            // Loaded rows are keyed by dataset and element together, as in main_common-card-back.
            foreach (var key in datasets.Select(dataset => $"{dataset}_{element}"))
            {
                if (!lint.Require(rows.TryGetValue(key, out var row), $"GUISkins: no row {key}"))
                    continue;

                // The element's name decides how its value is tested. A name ending in color, in
                // upper or lower case, as in common-card-rectbackcolor, must hold a colour that
                // parses; one ending in Animation needs only its row; the rest must load as
                // pictures.
                if (element.EndsWith("color", StringComparison.OrdinalIgnoreCase))
                    lint.Require(Color.TryParse(row!.value, out _), $"GUISkins: {key} is no colour");
                else if (!element.EndsWith("Animation", StringComparison.Ordinal))
                    lint.Picture(row!.value, $"GUISkins {key}");
            }
        }

        lint.Require(
            lint.Db.dataHolder.mainGDData.watchGiftBarrelAdCounterToGetReward == BarrelGiftPanel.CheckpointCount,
            "The surprise barrel's popup has not one mark for each ad of the bonus.");
    }
}
