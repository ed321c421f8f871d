/*
 * Tour is the core: it prepares one seasoned profile, then gives each exhibit a fresh driver on a
 * copy of it, lets the exhibit set its scene and gathers whatever is wrong as lines of text. The
 * command built in Create chooses between a walk through the lessons, a tour with pictures and a
 * tour that only reports. Pictures are taken through the callback that Tour calls while the game
 * is still running. A full tour with pictures also writes the contact sheets, and the exit code is
 * 1 as soon as there is one problem.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Graveshift.Workshop;

/// <summary>Takes a picture of every panel and lays out every sheet and rig, and reports texts that cannot be read.</summary>
public static class GalleryCommand
{
    private const double SettleSeconds = 1;
    /// <summary>
    /// Used for the lessons and for the tour without pictures; Photograph keeps the frame rate that
    /// the options come with.
    /// </summary>
    private const int ReportFramesPerSecond = 10;

    /// <summary>The panels that can be shown, as opposed to those that only serve as a base.</summary>
    public static IEnumerable<Type> PanelTypes =>
        typeof(BaseGUIPanel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(BaseGUIPanel)) && !type.IsAbstract);

    /// <summary>Shows the exhibits and gives what is wrong with them; with a filter, panels that none shows are not reported.</summary>
    public static List<string> Tour(DriverOptions options, Regex? only = null, Action<Driver, string>? atExhibit = null)
    {
        // Seasoning happens once, and its driver is disposed before the first copy is made. The
        // exhibits work on copies, so coins, cards or levels changed by one do not reach the next.
        using var profile = new TemporaryFolder();
        using (var first = new Driver(options with { DataFolder = profile.Path }))
            Profiles.Season(first.Boot());

        List<string> problems = [];
        // A filtered tour cannot be expected to show every panel, so it starts with nothing to
        // miss.
        HashSet<Type> unseen = [.. only is null ? PanelTypes : []];
        foreach (var exhibit in Marked.Methods<ExhibitAttribute>().Where(method => only?.IsMatch(method.Name) ?? true))
        {
            using var folder = TemporaryFolder.CopyOf(profile.Path);
            using var game = new Driver(options with { DataFolder = folder.Path });
            // A failure in booting or in the exhibit becomes a problem line, and the tour goes on.
            // The steps after the catch still run, on whatever the screen shows by then.
            try
            {
                Profiles.ClearScreen(game.Boot());
                exhibit.CreateDelegate<Action<Driver>>()(game);
                game.Wait(SettleSeconds);
            }
            catch (Exception error)
            {
                problems.Add($"{exhibit.Name}: {error}");
            }

            // Called before the driver is disposed, and after a failure too, so the picture shows
            // how far the exhibit came. An exception from the callback itself is not caught here
            // and ends the tour.
            atExhibit?.Invoke(game, exhibit.Name);
            // A panel that was up once and hidden again stays in the scene; only one that is up now counts as shown.
            unseen.ExceptWith(Stage.FindAll<BaseGUIPanel>().Where(panel => panel.IsActiveAndEnabled).Select(panel => panel.GetType()));
            // Several labels with the same text and fault make one line for each exhibit, thanks
            // to Distinct below.
            var faults = game.Errors.Concat(Stage.FindAll<Label>().SelectMany(FaultsOf)).Concat(Overlaps.Find());
            problems.AddRange(faults.Distinct().Select(fault => $"{exhibit.Name}: {fault}"));
        }

        return [.. problems, .. unseen.Select(panel => $"No exhibit shows {panel.Name}.")];
    }

    [Subcommand]
    private static Command Create()
    {
        var folder = new Argument<string?>("dir") { Arity = ArgumentArity.ZeroOrOne, Description = "Without it, only the report." };
        var language = new Option<Language>("--lang") { DefaultValueFactory = _ => Language.English };
        var only = new Option<string>("--only") { Description = "Only the exhibits whose names match this pattern, and no sheets." };
        var scale = new Option<float>("--scale") { DefaultValueFactory = _ => 0.5f };
        var height = new Option<float>("--height") { DefaultValueFactory = _ => Screen.ReferenceHeight };
        var lessons = new Option<bool>("--lessons") { Description = "The steps of the lessons, not the panels." };
        var command = new Command("gallery", "Write a picture of every panel, sheet and rig.")
        {
            folder, language, only, scale, height, lessons,
        };
        command.SetAction(parsed =>
        {
            // Without a pattern the filter is null, which Tour and Photograph take as a full run.
            var filter = parsed.GetValue(only) is { } pattern ? new Regex(pattern, RegexOptions.IgnoreCase) : null;
            var options = new DriverOptions { Language = parsed.GetValue(language), ScreenHeight = parsed.GetValue(height) };
            var target = parsed.GetValue(folder);
            // The lessons win over the other modes and ignore the filter; for them the folder only
            // decides whether pictures are taken. Otherwise a folder means pictures and no folder
            // means a report.
            var problems = (parsed.GetValue(lessons), target) switch
            {
                (true, _) => LessonTour.Walk(
                    options with { FramesPerSecond = ReportFramesPerSecond }, Photographer(target, parsed.GetValue(scale))),
                (false, { }) => Photograph(options, filter, target, parsed.GetValue(scale)),
                (false, null) => Tour(options with { FramesPerSecond = ReportFramesPerSecond }, filter),
            };
            problems.ForEach(Console.WriteLine);
            return problems.Count == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Gives null without a folder, so that the walk has no callback to run and only reports.
    /// </summary>
    private static Action<Driver, string>? Photographer(string? folder, float scale)
    {
        if (folder is null)
            return null;

        Directory.CreateDirectory(folder);
        return (game, name) => game.Shot(Path.Combine(folder, $"{name}.png"), scale);
    }

    private static List<string> Photograph(DriverOptions options, Regex? only, string folder, float scale)
    {
        var problems = Tour(options, only, (game, name) => game.Shot(Path.Combine(folder, $"{name}.png"), scale));
        // The sheets do not depend on the exhibits, so a run narrowed to some of them skips this
        // work.
        if (only is null)
            WriteSheets(Directory.CreateDirectory(Path.Combine(folder, "art")).FullName);
        return problems;
    }

    private static void WriteSheets(string folder)
    {
        foreach (var file in Content.List("", "*.svg").Concat(Content.List("", "*.rig")))
        {
            // The loaders take the path without its extension. The picture keeps it, so that an
            // SVG and a rig of the same name do not collide: "a/b.rig" becomes "a-b.rig.png".
            var path = Path.ChangeExtension(file, null);
            var picture = Path.Combine(folder, file.Replace('/', '-') + ".png");
            // An SVG with a rig beside it gets no sheet of its own; the rig's sheet stands for
            // both.
            if (file.EndsWith(".svg", StringComparison.Ordinal) && !Content.FileExists(path + ".rig"))
                ContactSheets.WritePictures(path, picture);
            else if (file.EndsWith(".rig", StringComparison.Ordinal) && Rig.Load(path) is { } rig)
                ContactSheets.WriteRig(rig, picture, cell: 100);
        }
    }

    /// <summary>
    /// The checks are independent, so one label can give several faults.
    /// </summary>
    private static IEnumerable<string> FaultsOf(Label label)
    {
        if (label.Overflows)
            yield return $"\"{label.Text}\" does not fit its box";
        if (label.LacksGlyph)
            yield return $"\"{label.Text}\" has a letter that no font has";
        // The first half must match the whole text: "hire_another" is caught, but a sentence with
        // spaces is not. The second half finds a one-digit placeholder such as {0} anywhere in the
        // text.
        if (Regex.IsMatch(label.Text, @"^[A-Za-z]+(_[A-Za-z0-9]+)+$|\{\d\}"))
            yield return $"\"{label.Text}\" is a raw key or placeholder";
    }
}
