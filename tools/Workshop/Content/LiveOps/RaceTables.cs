/*
 * Generates the race's content from two small tables, Bands and Trophies. Write emits the notice
 * time, the event's settings, the points needed for each checkpoint and the rewards, tied together
 * by Id as their dataset. Reward leaves the steps before the finish to TrackPrizes and takes the
 * finish itself from Trophies.
 */
namespace Graveshift.Workshop;

/// <summary>Writes the race: its checkpoints for each band of main levels, and its three tracks.</summary>
public static class RaceTables
{
    public const string Id = "derby";

    private const int Checkpoints = 12;
    private const int MinutesOfNotice = 12 * 60;

    /// <summary>Later levels are taller, so more graves fall in a week.</summary>
    private static readonly (int From, int To, int Graves)[] Bands = [(1, 15, 500), (16, 40, 700), (41, DB.MainLevelsCount, 800)];

    /// <summary>What waits at the finish of each track.</summary>
    private static readonly (string Card, int Count)[] Trophies = [("grave_coins", 8), ("all_income", 3), ("worker_limit", 1)];

    [WritesContent]
    private static void Write(ContentSet content)
    {
        content.Settings("mainGDData", new { minutesToShowRacingEventStartingSoon = MinutesOfNotice });
        content.Table("RacingEventsSettings", new RacingEventSettings
        {
            eventId = Id,
            eventNameLocale = $"race_{Id}_name",
            descriptionLocale = $"race_{Id}_description",
            eventBannerPrefabPath = RacingEventButton.TemplatePath,
            eventBigBannerImagePath = "GUI/Events/race/banner",
            eventButtonIconPath = "GUI/Events/race/icon",
            rewardsDatasetId = Id,
            rewardsCheckpointsDatasetId = Id,
        });
        content.Table("RacingEventsCheckpointsByPoints",
            from band in Bands
            from step in Enumerable.Range(1, Checkpoints)
            select new RacingEventsCheckpointsByPoints
            {
                // The power 1.4 makes early checkpoints cheap, and the result is rounded to a
                // multiple of 5. With 500 graves, step 1 needs 15 points, step 6 needs 190 and
                // step 12 the full 500. The cast to double matters: whole-number division would
                // give 0 before the last step.
                datasetId = Id,
                minLvl = band.From,
                maxLvl = band.To,
                eventCheckPoint = step,
                points = 5 * (int)Math.Round(band.Graves * Math.Pow((double)step / Checkpoints, 1.4) / 5),
            });
        // The track number serves as premiumNumber, as index into Trophies and as grade for
        // TrackPrizes, whose chest table also has three entries. A fourth trophy would need a
        // fourth grade there.
        content.Table("RacingEventsRewards",
            from step in Enumerable.Range(1, Checkpoints) from track in Enumerable.Range(0, Trophies.Length) select Reward(step, track));
    }

    private static RacingEventRewardData Reward(int step, int track)
    {
        var row = new RacingEventRewardData { datasetId = Id, eventCheckPoint = step, premiumNumber = track };
        // The finish never reaches Fill, so its end-of-track chests play no part here; steps 5 and
        // 10 still give the chest along the way.
        if (step < Checkpoints)
            return TrackPrizes.Fill(row, step, Checkpoints, track);

        (row.definedCardsId, row.definedCardsCount) = Trophies[track];
        return row;
    }
}
