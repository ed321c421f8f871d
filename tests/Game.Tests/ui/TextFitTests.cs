/*
 * Puts every text of a kind into its real panel, in each supported language, and fails with the
 * texts that overflow their labels. Each test picks a panel, the items and the way to show one;
 * AssertFits does the rest.
 */
namespace Graveshift.Tests;

/// <summary>The gallery shows one card, one lesson and a few quests; these go through all of them, in every language.</summary>
public sealed class TextFitTests : MapTest
{
    [Fact]
    public void Every_line_of_the_mage_fits_his_bubble()
    {
        var data = Tutorial.tutorialData;
        var steps = data.levelsTutorialSteps.Concat(data.eventsStartTutorialSteps).Concat(data.siegeTutorialSteps)
            .SelectMany(level => level.tutorialSteps);
        var panel = Gui.Show<TutorialDialoguePanel>();

        AssertFits(panel, steps.Where(step => step.dialogsHolder is not null), step => panel.SetupDialogue(step.dialogsHolder!, false));
    }

    [Fact]
    public void The_texts_of_every_card_fit_its_details()
    {
        var panel = Gui.Show<CardInfoPanel>();

        AssertFits(panel, Db.cardMetas.Values, card => panel.SetupData(card));
    }

    [Fact]
    public void Every_kind_of_quest_fits_its_row()
    {
        var panel = Gui.Show<BattlePassPanel>();
        Game.Wait(1);
        var row = panel.FindAllBelow<BPQuestGUIItem>().First();

        // Quests that share a description key would show the same wording, so one of each is
        // enough.
        AssertFits(panel, Db.battlePassQuests.DistinctBy(quest => quest.descriptionLocale), row.SetupItem);
    }

    /// <summary>
    /// The language is set before an item is shown, so that its texts are filled in that language,
    /// and the layout is rebuilt before Overflows is read. Findings are gathered in a set, so one
    /// run names every misfit once instead of stopping at the first.
    /// </summary>
    private static void AssertFits<T>(BaseGUIPanel panel, IEnumerable<T> items, Action<T> show)
    {
        HashSet<string> texts = [];
        foreach (var language in LocalizationManager.GetSupportedLanguages())
        {
            LocalizationManager.SetLanguage(language);
            foreach (var item in items)
            {
                show(item);
                panel.Box.RebuildLayout();
                texts.UnionWith(panel.FindAllBelow<Label>().Where(label => label.Overflows).Select(label => label.Text));
            }
        }

        Assert.True(texts.Count == 0, string.Join('\n', texts));
    }
}
