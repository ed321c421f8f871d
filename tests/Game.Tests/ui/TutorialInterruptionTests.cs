namespace Graveshift.Tests;

/// <summary>The tutorial cannot lock the game: each of its steps is skipped and quit, and the later lessons must still come.</summary>
public sealed class TutorialInterruptionTests(TaughtLevels levels) : IClassFixture<TaughtLevels>
{
    /// <summary>Later levels take long, and are played only until their lessons are over.</summary>
    private const int LastLevelPlayedOut = 4;

    public static TheoryData<int, Interruption> LevelCases => Cases(TaughtLevels.Last);

    public static TheoryData<int, Interruption> CityCases => Cases(SiegeTables.WheelCity);

    [Theory]
    [MemberData(nameof(LevelCases))]
    public void A_level_goes_on_after_any_of_its_steps_is_interrupted(int level, Interruption how)
    {
        var steps = StepsOf(levels.Data.levelsTutorialSteps, level);
        bool IsGivenAgain(TutorialStep step) => TaughtLevels.IsGivenAgain(levels.Data, level, step);
        var interrupted = steps.Where(step => CanInterrupt(step, how) && !IsGivenAgain(step)).Select(step => step.id);
        Assert.All(interrupted, id => levels.PlayFrom(level, game =>
        {
            var due = LessonsDue(steps, id);
            due.RemoveWhere(later => IsGivenAgain(steps[later - 1]));
            var pupil = Interrupting(game, id, how, due);

            pupil.PlayUntil(() => due.Count == 0 || User.MainLevelNum > level, minutes: 600);
            Assert.Empty(due);
            if (level <= LastLevelPlayedOut)
                pupil.PlayUntil(() => User.MainLevelNum > level, minutes: 600);
        }));
    }

    [Theory]
    [MemberData(nameof(CityCases))]
    public void A_city_falls_after_any_of_its_steps_is_interrupted(int city, Interruption how)
    {
        var steps = StepsOf(levels.Data.siegeTutorialSteps, city);
        Assert.All(steps.Where(step => CanInterrupt(step, how)).Select(step => step.id), id => levels.PlayFrom(TaughtLevels.Last, game =>
        {
            Sieges.BeginLessons(game, city);
            var due = LessonsDue(steps, id);

            var fell = Sieges.Besiege(game, Interrupting(game, id, how, due), city);

            Assert.True(fell, $"The city still stands, with {Sieges.Record.currentCityHP} hit points.");
            Assert.Empty(due);
        }));
    }

    private static TheoryData<int, Interruption> Cases(int lastNumber)
    {
        TheoryData<int, Interruption> cases = [];
        for (var number = 1; number <= lastNumber; number++)
        {
            foreach (var how in Enum.GetValues<Interruption>())
                cases.Add(number, how);
        }

        return cases;
    }

    private static List<TutorialStep> StepsOf(List<TutorialStepsDataHolderOnLevel> lists, int number) =>
        lists.Single(list => list.lvlNum == number).tutorialSteps;

    // A step that ends on any event is over before anyone could quit, and only one that points has a skip button.
    private static bool CanInterrupt(TutorialStep step, Interruption how) =>
        how == Interruption.Quit ? step.finishCondition.activationType != ActivationConditionType.NONE : step.inputHighlight is not null;

    /// <summary>The ids of the step itself and of every line that the mage has to say in later lessons.</summary>
    private static HashSet<int> LessonsDue(List<TutorialStep> steps, int id)
    {
        var later = steps.Skip(id).SkipWhile(step => step.stepRegionId == steps[id - 1].stepRegionId);
        return [id, .. later.Where(step => step.dialogsHolder is not null).Select(step => step.id)];
    }

    /// <summary>A pupil who ticks off the steps that come, and gets out of one of them, once.</summary>
    private static Pupil Interrupting(Driver game, int id, Interruption how, HashSet<int> due)
    {
        var pupil = new Pupil(game);
        pupil.StepShown += step =>
        {
            if (!due.Remove(step.id) || step.id != id)
                return;

            if (how.HasFlag(Interruption.Skip))
                game.Tap(nameof(SpecialEffectsPanel.OnSkipTutorialButtonClick));
            if (how.HasFlag(Interruption.Quit))
                game.Away(hours: 0.01);
        };
        return pupil;
    }
}
