/*
 * Turns short quest definitions into rows of the BPQuests table. The arrays hold raw quests
 * without a dataset, made by Quest or Daily; Write pairs them with a dataset and a subtype, and
 * Row builds the final record and its text id. The subtype is the level for LevelQuests, the mine
 * for EventMineQuest and 0 for the rest. One raw quest can thus serve many rows, and the three
 * parts of the id together must stay unique.
 */
using static Graveshift.LiveOps.BPAction;

namespace Graveshift.Workshop;

/// <summary>Writes the quests. A level of the pass takes 100 points. Saves hold the ids: never renumber a quest that has shipped.</summary>
public static class QuestTables
{
    /// <summary>
    /// Read from the default of a fresh MainGDData, so the level quests start where that class says
    /// the pass unlocks and follow it if it changes.
    /// </summary>
    private static readonly int FirstLevel = new MainGDData().gameLvlToUnlockBattlePass;

    /// <summary>These belong to one main level each; there is a row for every level.</summary>
    private static readonly BPQuestsDataRaw[] LevelQuests =
    [
        Quest(1, DestroyGravesPercentsOnGraveyard, first: 20, step: 20, points: 10, last: 60),
        Quest(2, SummonMinionOnGraveyard, first: 10, step: 15, points: 5, last: 40),
        Quest(3, MergeMinionOnGraveyard, first: 10, step: 15, points: 5, last: 40),
    ];

    private static readonly BPQuestsDataRaw[] MainQuests =
    [
        Quest(10, DestroyGrave, first: 5, step: 75, points: 25),
        Quest(11, CompleteGraveyard, first: 2, step: 2, points: 30),
        Quest(12, UpgradeMine, first: 20, step: 400, points: 10),
        Quest(13, ActivateMine, first: 2, step: 5, points: 10),
        Quest(14, AutomateMine, first: 2, step: 5, points: 10),
        Quest(15, DestroyGate, first: 2, step: 4, points: 15),
        Quest(16, PullUpZombie, first: 5, step: 100, points: 10),
        Quest(17, OpenBox, first: 5, step: 40, points: 10),
        Quest(18, UseBomb, first: 2, step: 8, points: 10),
        Quest(19, UpgradeAnyCard, first: 2, step: 5, points: 15),
        Quest(20, UpgradeRareCard, first: 2, step: 3, points: 25),
        Quest(21, OpenChest, first: 3, step: 10, points: 10),
        Quest(22, SpinTheWheel, first: 3, step: 10, points: 10),
        Quest(23, UseTimeSkip, first: 2, step: 3, points: 15),
        Quest(24, WatchAds, first: 5, step: 15, points: 10),
    ];

    /// <summary>Only what every player can do on any day, however far along they are.</summary>
    private static readonly BPQuestsDataRaw[] Dailies =
    [
        Daily(50, DestroyGrave, 20, points: 15), Daily(51, DestroyGrave, 45, points: 25),
        Daily(52, SummonMinion, 12, points: 15), Daily(53, SummonMinion, 30, points: 25),
        Daily(54, MergeMonions, 10, points: 15), Daily(55, MergeMonions, 25, points: 25),
        Daily(56, UpgradeMine, 40, points: 15), Daily(57, UpgradeMine, 120, points: 25),
        Daily(58, OpenBox, 6, points: 15), Daily(59, PullUpZombie, 15, points: 15),
        Daily(60, OpenWoodenChest, 2, points: 20), Daily(61, WatchAds, 3, points: 20),
    ];

    /// <summary>
    /// Kept out of EventQuests because it is written once per mine, with the mine as subtype. First
    /// and last are both 1 and the step is 0, so it has a single goal.
    /// </summary>
    private static readonly BPQuestsDataRaw EventMineQuest = Quest(90, ActivateMine, first: 1, step: 0, points: 20, last: 1);

    /// <summary>
    /// Ids 75 and 76 are missing here because GateQuests uses them in the same dataset; a new quest
    /// must avoid them too.
    /// </summary>
    private static readonly BPQuestsDataRaw[] EventQuests =
    [
        Quest(70, DestroyGrave, first: 5, step: 20, points: 15),
        Quest(71, SummonMinion, first: 5, step: 15, points: 10),
        Quest(72, MergeMonions, first: 5, step: 15, points: 10),
        Quest(73, UpgradeMine, first: 25, step: 100, points: 10),
        Quest(74, AutomateMine, first: 2, step: 2, points: 25),
        Quest(77, OpenBox, first: 3, step: 10, points: 10),
    ];

    [WritesContent]
    private static void Write(ContentSet content)
    {
        // Range takes a count, hence the + 1 that keeps the last main level in. Quest 2 on level
        // 30 gets the id main_002_0030.
        content.Table("BPQuests",
            from level in Enumerable.Range(FirstLevel, DB.MainLevelsCount - FirstLevel + 1)
            from quest in LevelQuests
            select Row(quest, null, level));
        content.Table("BPQuests", MainQuests.Concat(Dailies).Select(quest => Row(quest, null)));
        foreach (var design in EventDesign.All)
        {
            content.Table("BPQuests", EventQuests.Concat(GateQuests(design)).Select(quest => Row(quest, design.Id)));
            // The rows of one event differ only in the mine, which keeps their ids apart although
            // all carry the number 90.
            content.Table("BPQuests", design.Mines.Select(mine => Row(EventMineQuest, design.Id, mine)));
        }
    }

    /// <summary>An event's final gate stays on its map and opens as often as it is asked, so what it feeds must have an end.</summary>
    private static BPQuestsDataRaw[] GateQuests(EventDesign design) =>
    [
        Quest(75, DestroyGate, first: 2, step: 1, points: 30, last: design.Zones.Length),
        Quest(76, UpgradeAnyCard, first: 2, step: 3, points: 15, last: 20),
    ];

    /// <summary>
    /// Icon and text both derive from the action's name, so quests with the same action share them,
    /// and renaming a BPAction member changes both keys. DestroyGrave gives GUI/Quests/DestroyGrave
    /// and quest_destroygrave. Leaving out last stores 0, as the quests without an end do.
    /// </summary>
    private static BPQuestsDataRaw Quest(
        int id, BPAction action, int first, int step, int points, int last = 0, bool isDaily = false) => new()
        {
            id = id,
            questAction = action,
            firstCounterValue = first,
            counterStep = step,
            counterMaxValue = last,
            expReward = points,
            isDaily = isDaily,
            iconPath = $"GUI/Quests/{action}",
            descriptionLocale = $"quest_{action}".ToLowerInvariant(),
        };

    /// <summary>
    /// The goal is both the first and the last value, with a step of 0, so there is one target and
    /// nothing after it.
    /// </summary>
    private static BPQuestsDataRaw Daily(int id, BPAction action, int goal, int points) =>
        Quest(id, action, goal, 0, points, goal, isDaily: true);

    // The panel sorts by id as text, hence the zeros.
    private static BPQuest Row(BPQuestsDataRaw raw, string? datasetId, int subtype = 0)
    {
        // As plain text 10 would sort before 2; padded, 002 comes before 010. The padding holds
        // for quest numbers up to 999 and subtypes up to 9999.
        var quest = new BPQuest { id = $"{datasetId ?? "main"}_{raw.id:000}_{subtype:0000}", datasetId = datasetId, subtypeId = subtype };
        quest.CopyBaseInfo(raw);
        // Comes after the copy, since it extends the copied text. It changes only this new quest,
        // so a raw quest shared by several mines does not collect the suffix again and again.
        if (quest.SubtypeIdStandsForMineType())
            quest.descriptionLocale += "_named";
        return quest;
    }
}
