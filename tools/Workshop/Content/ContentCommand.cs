using System.CommandLine;

namespace Graveshift.Workshop;

/// <summary>Writes the design tables from their model, or checks that the committed ones are those and that all links hold.</summary>
public static class ContentCommand
{
    [Subcommand]
    private static Command Create()
    {
        var check = new Option<bool>("--check") { Description = "Write nothing; fail if a table is out of date or a link is broken." };
        var command = new Command("content", "Write the design tables under content/DB.") { check };
        command.SetAction(parsed => parsed.GetValue(check) ? Check() : Write());
        return command;
    }

    private static int Write()
    {
        var changes = Changes();
        foreach (var (path, text) in changes)
        {
            var file = new FileInfo(Path.Combine(Content.Folder, path));
            file.Directory!.Create();
            if (text is null)
                file.Delete();
            else
                File.WriteAllText(file.FullName, text);
        }

        Console.WriteLine($"{changes.Count} files changed");
        return 0;
    }

    private static int Check()
    {
        var stale = Changes().Select(change => $"{change.Path} differs from the model; run ./workshop content");
        List<string> problems = [.. stale, .. Lint.Run()];
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(problems.Count == 0 ? "The content is up to date and no link is broken." : $"{problems.Count} problems");
        return problems.Count == 0 ? 0 : 1;
    }

    /// <summary>The files that differ from the model, with the text that they should have; null for one that should not exist.</summary>
    private static List<(string Path, string? Text)> Changes()
    {
        var wanted = ContentSet.Build().Files.ToDictionary();
        return [.. Content.List(ContentSet.Folder).Union(wanted.Keys)
            .Select(path => (Path: path, Text: wanted.GetValueOrDefault(path)))
            .Where(file => file.Text != Content.ReadFile(file.Path))];
    }
}
