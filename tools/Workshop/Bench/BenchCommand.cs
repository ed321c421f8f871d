using System.CommandLine;

namespace Graveshift.Workshop;

/// <summary>Runs the benchmarks and compares their figures with their budgets.</summary>
public static class BenchCommand
{
    [Subcommand]
    private static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Only the benchmarks whose class name holds this text." };
        var command = new Command("bench", "Measure frame times and allocations; fail if one is over its budget.") { only };
        command.SetAction(parsed =>
        {
            var withinBudget = true;
            foreach (var figure in Marked.Methods<BenchmarkAttribute>()
                .Where(method => method.DeclaringType!.Name.Contains(parsed.GetValue(only) ?? "", StringComparison.OrdinalIgnoreCase))
                .SelectMany(method => method.CreateDelegate<Func<IEnumerable<Figure>>>()()))
            {
                Console.WriteLine(figure);
                withinBudget &= !figure.IsOverBudget;
            }

            return withinBudget ? 0 : 1;
        });
        return command;
    }
}
