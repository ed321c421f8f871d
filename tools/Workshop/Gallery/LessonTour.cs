namespace Graveshift.Workshop;

/// <summary>Plays every lesson as a newcomer would, and looks at the screen at each step: the main levels, the sieges, an event.</summary>
public static class LessonTour
{
    /// <summary>Long enough for the mage's bubble and the pointer to have come in.</summary>
    private const double Settle = 1;

    /// <summary>The hand bobs up and down about once a second; it is looked at in four places of its way.</summary>
    private const int Looks = 4;
    private const double BobSeconds = 1.05;

    /// <summary>
    /// One line for each text that a step covers, for each error that the game logged and for each lesson that could not be walked.
    /// </summary>
    public static List<string> Walk(DriverOptions options, Action<Driver, string>? atStep = null)
    {
        List<string> found = [];
        var (where, reported) = ("", 0);
        using var game = new Driver(options).Boot();
        var pupil = new Pupil(game);
        pupil.StepShown += step =>
        {
            var place = SiegeGameController.instance is null ? where : $"city {Sieges.Record.cityId}";
            var name = $"{place} step {step.id} ({step.stepRegionId})";
            found.AddRange(Look(game).Select(line => $"{name}: {line}"));
            atStep?.Invoke(game, name);
        };

        var levels = Tutorial.tutorialData.levelsTutorialSteps.Select(level => level.lvlNum).ToList();
        Attempt("The main levels", () =>
        {
            for (var level = levels.Min(); level <= levels.Max(); level++)
            {
                where = $"level {level}";
                pupil.PlayUntil(() => User.MainLevelNum > level, minutes: 600);
            }
        });

        foreach (var city in Tutorial.tutorialData.siegeTutorialSteps.Select(city => city.lvlNum))
        {
            where = $"city {city}";
            Attempt($"The siege of city {city}", () => Besiege(game, pupil, city));
        }

        where = "event";
        Attempt("The event's greeting", () => Greet(game, atStep, found));
        return found;

        void Attempt(string what, Action walk)
        {
            try
            {
                walk();
            }
            catch (Exception error)
            {
                found.Add($"{what} could not be walked: {error.Message}");
            }

            // As in the gallery, what the game logged as an error is a fault, told with the part of the walk that it came in.
            var errors = game.Errors;
            found.AddRange(errors.Skip(reported).Distinct().Select(error => $"{what}: {error}"));
            reported = errors.Count;
        }
    }

    /// <summary>What is covered at any of a few moments once the step has come in.</summary>
    private static IEnumerable<string> Look(Driver game)
    {
        game.Wait(Settle);
        var seen = Overlaps.Find();
        for (var look = 1; look < Looks; look++)
        {
            game.Wait(BobSeconds / Looks);
            seen.AddRange(Overlaps.Find());
        }

        return seen.Distinct();
    }

    private static void Besiege(Driver game, Pupil pupil, int city)
    {
        Sieges.BeginLessons(game, city);
        if (!Sieges.Besiege(game, pupil, city))
            throw new TimeoutException($"The city still stands after {Sieges.MostSiegeMoves} moves.");
    }

    /// <summary>The greeting of an event's level, which stays until the first touch.</summary>
    private static void Greet(Driver game, Action<Driver, string>? atStep, List<string> found)
    {
        Root.LoadMainLevel();
        Profiles.Arrive(game);
        LiveEvents.WaitFor(game, EventDesign.MondayGold.Id);
        Root.LoadEventLevel();
        game.Step();
        game.Boot();
        game.WaitUntil(() => Sight.Panel<TutorialDialoguePanel>() is not null, seconds: 10);
        found.AddRange(Look(game).Select(line => $"event greeting: {line}"));
        atStep?.Invoke(game, "event greeting");
    }
}
