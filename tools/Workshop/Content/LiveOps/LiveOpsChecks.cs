/*
 * Reads the loaded database and reports passes, quests, events, races and calendars that
 * contradict themselves or point at something missing. The methods marked ChecksContent are run by
 * Lint.Run, independently of each other, and share only the Lint that collects the problems.
 * Events and Races both pass their reward rows to Prize, Events also examines the chest behind the
 * final gate, and Launches applies Calendar to the events' schedule and to both race schedules.
 */
namespace Graveshift.Workshop;

/// <summary>Checks that every pass, event and race can be shown and can pay all that it promises.</summary>
public static class LiveOpsChecks
{
    private const int DailyActionsForTwoDraws = 6;

    [ChecksContent]
    private static void Quests(Lint lint)
    {
        var quests = lint.Db.battlePassQuests;
        lint.Require(quests.DistinctBy(quest => quest.id).Count() == quests.Count, "quest ids repeat");
        // Counts different actions, not quests: two dailies that ask for the same action count
        // once.
        lint.Require(quests.Where(quest => quest.isDaily).DistinctBy(quest => quest.questAction).Count() >= DailyActionsForTwoDraws,
            "too few dailies");
        foreach (var quest in quests)
        {
            lint.Text(quest.descriptionLocale, quest.id);
            lint.Picture(quest.iconPath, quest.id);
            // A maximum of 0 stands for a quest without an end, which a daily may not be. For the
            // others the highest checkpoint reached at the maximum must be the maximum itself, or
            // the last stretch of progress would reach no checkpoint.
            var last = quest.GetTotlaCounterMaxValue();
            lint.Require(last == 0 ? !quest.isDaily : quest.GetMaxCheckPointReached(last) == last,
                $"{quest.id}: its end is not a checkpoint");
            if (quest.SubtypeIdStandsForMineType())
                lint.Text($"common_mine_{quest.subtypeId}", quest.id);
        }
    }

    [ChecksContent]
    private static void Passes(Lint lint)
    {
        foreach (var pass in lint.Db.dataHolder.battlePassesSettings)
        {
            var where = $"pass '{pass.datasetId}'";
            // A row without a dataset is matched as if its dataset were an empty string.
            var rows = lint.Db.battlePassRewards.FindAll(row => (row.datasetId ?? "") == pass.datasetId);
            // Where maxBattlePassLevel is not above 0, the base and special reward levels are
            // tested as well as the counted ones, since they may lie outside the range from 1 to
            // definedRewardLvlsCount.
            int[] borrowed = pass.maxBattlePassLevel > 0 ? [] : [pass.baseDefinedRewardLvl, .. pass.specialDefinedRewardLvls];
            lint.Require(pass.pointsPerLevel % BattlePassController.MAX_CHECKPOINT_NUM == 0, $"{where}: its quarters are not whole");
            foreach (var level in Enumerable.Range(1, pass.definedRewardLvlsCount).Concat(borrowed))
                lint.Require(rows.Where(row => row.lvl == level).Select(row => row.checkPoint).SequenceEqual([0, 1, 2, 3, 4]),
                    $"{where}: level {level}");

            foreach (var row in rows)
            {
                if (row.IsChestReward)
                    lint.Chest(row.chestType, where);
                lint.Require(!row.IsShopItemReward || lint.Db.shopItems.ContainsKey(row.shopItemId), $"{where}: no item {row.shopItemId}");
                // Checkpoints 1 and 3 may hold only cards, runes or gems, while 0, 2 and 4 may
                // also hold chests and shop items.
                lint.Require(row.checkPoint % 2 == 0 || row.IsCardsReward || row.IsRunesReward || row.IsGemsReward,
                    $"{where}: VIP cannot catch up");
            }
        }
    }

    [ChecksContent]
    private static void Events(Lint lint)
    {
        foreach (var row in lint.Db.eventsSettings)
        {
            lint.Text(row.eventNameLocale, row.eventId);
            lint.Text(row.descriptionLocale, row.eventId);
            string[] pictures =
            [
                row.softCoinsSmallIconPath, row.evoCoinsSmallIconPath, row.evoCoinsRewardIconPath, row.eventKeyIconPath,
                row.eventBannerIconPath, row.helpImage1Path, row.eventButtonIconPath,
            ];
            foreach (var picture in pictures)
                lint.Picture(picture, row.eventId);

            var sheet = new LevelConfig(Content.LoadText(DB.SheetsFolder + DB.GetLevelSheetName(row.levelNumId))!);
            // Adds up the keys over the cells of the level sheet; a cell without reward
            // parameters, or without a key entry, counts as 0.
            var buried = sheet.objects.Sum(cell =>
                int.Parse(cell.rewardObjectParams?.GetValueOrDefault(CollectableBehaviour.EventKeysKey) ?? "0"));
            var track = lint.Db.GetEventRewardsForDataset(row.rewardsDatasetId);
            // Two rewards belong to each key, one free and one premium, as EventTables.Track
            // writes them: 20 buried keys need a maximum of 20 and 40 rewards.
            lint.Require(buried == row.maxKeysCount && track.Count == 2 * buried,
                $"{row.eventId}: {buried} keys for {track.Count} rewards");
            lint.Chest(row.dynamicFreeChestId, row.eventId);
            track.ForEach(reward => Prize(lint, reward));
            FinalGate(lint, row);
        }
    }

    [ChecksContent]
    private static void Races(Lint lint)
    {
        foreach (var race in lint.Db.racingEventsSettings)
        {
            lint.Text(race.eventNameLocale, race.eventId);
            lint.Text(race.descriptionLocale, race.eventId);
            lint.Template(race.eventBannerPrefabPath, race.eventId);
            lint.Picture(race.eventBigBannerImagePath, race.eventId);
            lint.Picture(race.eventButtonIconPath, race.eventId);

            var track = lint.Db.GetRacingEventRewardsForDataset(race.rewardsDatasetId);
            track.ForEach(reward => Prize(lint, reward));
            // Checkpoints are set for each main level while the reward track is common to all, so
            // each level must fit the same track.
            for (var level = 1; level <= DB.MainLevelsCount; level++)
            {
                var points = lint.Db.GetRacingEventCheckpoints(race.rewardsCheckpointsDatasetId, level).ConvertAll(row => row.points);
                // Three rewards go with each checkpoint, so 5 checkpoints need 15. The points must
                // rise strictly: 10, 20, 30 passes, but 10, 20, 20 and 20, 10, 30 do not.
                lint.Require(3 * points.Count == track.Count && points.SequenceEqual(points.Distinct().Order()),
                    $"{race.eventId}: level {level}");
            }
        }
    }

    [ChecksContent]
    private static void Launches(Lint lint)
    {
        Calendar(lint, lint.Db.eventsLaunches, id => lint.Db.GetEventSettingsById(id) is not null);
        foreach (var sheet in (string[])["RacingEventsLaunches", "RacingEventsLaunches_1"])
            Calendar(lint, DB.LoadImportedGDSheet<List<RacingEventsLaunchData>>(sheet),
                id => lint.Db.GetRacingEventSettings(id) is not null);
    }

    /// <summary>A player can come back to a finished event and open its final gate again. That must earn nothing that lasts.</summary>
    private static void FinalGate(Lint lint, EventSettings row)
    {
        // A level without a chest at its final gate has nothing to earn twice.
        if (lint.Db.GetChestDataForFinalGate(row.levelNumId) is not { } chest)
            return;

        // A card id that is missing from cardMetas throws here, which Lint records as one problem
        // and which ends the Events check for the remaining rows.
        var holdsOwnCards = chest.cards.TrueForAll(pair => lint.Db.cardMetas[pair.Key].datasetId == row.cardsAndChestsDatasetId);
        lint.Require(holdsOwnCards && chest.HiddenZombieCoins == 0, $"{row.eventId}: its last chest holds goods of the main game");

        // These are the actions that reopening the gate can repeat, directly or through the cards
        // from its chest. Such quests in the event's own pass need a maximum above 0, so that
        // repeating them stops paying.
        var fedQuests = lint.Db.battlePassQuests.Where(quest => quest.datasetId == row.battlePassQuestsDatasetId
            && quest.questAction is BPAction.DestroyGate or BPAction.OpenChest or BPAction.UpgradeAnyCard);
        foreach (var quest in fedQuests)
            lint.Require(quest.GetTotlaCounterMaxValue() > 0, $"{quest.id}: the final gate can feed it for ever");
    }

    /// <summary>
    /// Expects launches sorted by time and at least one of them, as an empty list throws on the
    /// first line.
    /// </summary>
    private static void Calendar(Lint lint, IReadOnlyList<BaseLaunchData> launches, Func<string, bool> hasSettings)
    {
        // Calendars.Weeks runs on into January 2046 to satisfy this, so that a next launch is
        // known through the end of LastYear.
        lint.Require(launches[^1].launchTime.Year > Calendars.LastYear, $"a calendar ends with {launches[^1]}");
        foreach (var (launch, next) in launches.Zip(launches.Skip(1)))
        {
            lint.Require(hasSettings(launch.eventSettingsId), $"launch {launch}: no settings");
            // Numbers must rise, and a launch must be over when the next begins. A Monday event
            // starts at 06:00 and lasts 40 hours, to Tuesday 22:00, before the long event starts
            // on Wednesday at 06:00.
            lint.Require(launch.eventNumId < next.eventNumId && launch.IsFinished(next.GetLaunchTimeShiftedToLocal()),
                $"launch {launch}: out of order");
        }
    }

    private static void Prize(Lint lint, BaseEventRewardData row) => lint.Require(
        row switch
        {
            RacingEventRewardData { IsDefinedCards: true } named => lint.Db.cardMetas.ContainsKey(named.definedCardsId),
            { IsChest: true } => lint.Chest(row.dynamicChestId, row.datasetId),
            _ => row.IsEvoCoins || row.IsHardCoins || row is { IsCards: true, differentCards: > 0, cardsRarity: <= CardRarity.Rare },
        },
        $"{row.datasetId}: a reward holds nothing that can be paid");
}
