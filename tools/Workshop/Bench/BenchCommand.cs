/*
 * Finds the methods marked as benchmarks, groups them by class and turns the figures over budget
 * into an exit code. A single matching class is measured in this process; several are each
 * measured by a child process running this same command, whose exit code reports back.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Graveshift.Workshop;

/// <summary>Runs the benchmarks and compares their figures with their budgets.</summary>
public static class BenchCommand
{
    [Subcommand]
    private static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the benchmarks whose class name holds this text." };
        var command = new Command("bench", "Measure frames, start-up and memory; fail if a figure is over its budget.") { only };
        command.SetAction(parsed =>
        {
            // Without --only the text is empty, which every name contains. No class name may
            // contain another's, or a child would match both and start children again.
            var classes = Marked.Methods<BenchmarkAttribute>()
                .GroupBy(method => method.DeclaringType!.Name)
                .Where(methods => methods.Key.Contains(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .ToList();
            var failures = classes is [var single] ? RunHere(single) : classes.Count(methods => !PassesApart(methods.Key));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static int RunHere(IEnumerable<MethodInfo> methods)
    {
        // The delegate fits only static methods without parameters. ToList finishes all measuring
        // before the first figure is printed.
        var figures = methods.SelectMany(method => method.CreateDelegate<Func<IEnumerable<Figure>>>()()).ToList();
        figures.ForEach(figure => Console.WriteLine(figure));
        return figures.Count(figure => figure.IsOverBudget);
    }

    /// <summary>In a process of its own, so that no benchmark finds caches warm or memory taken by another.</summary>
    private static bool PassesApart(string name)
    {
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, "bench", "--only", name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
