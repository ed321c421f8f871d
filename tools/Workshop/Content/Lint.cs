/*
 * Loads the content through the game's own DB in a temporary run and gathers what is wrong with it
 * as lines of text. Run resolves the database, then hands one shared Lint to the methods marked
 * with ChecksContent, which report through Require and the helpers built on it. Problems pile up
 * instead of stopping the run, and repeated ones are dropped at the end.
 */
namespace Graveshift.Workshop;

/// <summary>Collects broken links. The checks run on the committed files, loaded by the game's own code.</summary>
public sealed class Lint
{
    private readonly List<string> problems = [];
    private readonly HashSet<string> textKeys = [.. TextSheets.Rows.Select(row => row.Key)];

    /// <summary>
    /// Starts as an empty database; Run puts the loaded one in its place before the first check
    /// reads it.
    /// </summary>
    public DB Db { get; private set; } = new();

    /// <summary>Runs all checks. An error that the game logs meanwhile is a problem too.</summary>
    public static List<string> Run()
    {
        var lint = new Lint();
        using var folder = new TemporaryFolder();
        using var run = new Run(new RunOptions
        {
            Clock = new ManualClock(DriverOptions.DefaultNow),
            DataFolder = folder.Path,
            Game = typeof(DB).Assembly,
            Log = (message, _, type) => lint.Require(type is LogType.Log or LogType.Warning, $"logged: {message}"),
        });

        lint.Db = DependencyInjector.Resolve<DB>()!;
        lint.Db.LoadDictionariesFromResources();
        // If the run itself failed, its failure is the sole result, since checks on half-loaded
        // data would only add noise.
        if (run.Failure is not null)
            return [run.Failure];

        // The delegate is created inside the attempt, so a marked method with the wrong signature
        // is also reported as a problem.
        foreach (var check in Marked.Methods<ChecksContentAttribute>())
            lint.Attempt($"{check.DeclaringType!.Name}.{check.Name}", () => check.CreateDelegate<Action<Lint>>()(lint));
        return [.. lint.problems.Distinct()];
    }

    /// <summary>
    /// Hands the condition back, so that a caller can skip tests that depend on it, as
    /// InterfaceSkins.Check does for a missing row.
    /// </summary>
    public bool Require(bool condition, string problem)
    {
        if (!condition)
            problems.Add(problem);
        return condition;
    }

    /// <summary>Runs a piece of checking whose exception is one problem and not the end of all checks.</summary>
    public void Attempt(string where, Action check)
    {
        try
        {
            check();
        }
        catch (Exception error)
        {
            problems.Add($"{where}: {error.GetType().Name}: {error.Message}");
        }
    }

    public bool Picture(string? path, string where) => Require(Texture.Load(path) is not null, $"{where}: no picture '{path}'");

    public bool Template(string? path, string where) => Require(Templates.Exists(path), $"{where}: no template '{path}'");

    public bool Sound(string? name, string where) => Require(AudioClip.Load($"Sounds/{name}") is not null, $"{where}: no sound '{name}'");

    /// <summary>
    /// The key is lowered before the lookup but the sheet's keys are not, so a sheet key with
    /// capitals is not found.
    /// </summary>
    public bool Text(string? key, string where) => Require(textKeys.Contains(key?.ToLowerInvariant() ?? ""), $"{where}: no text '{key}'");

    public bool Chest(string? id, string where) =>
        Require(Db.dynamicChests.Exists(chest => chest.id == id), $"{where}: no dynamic chest '{id}'");

    public bool Sequence(Rig? rig, string name, string where) =>
        Require(rig?.Has(name) == true, $"{where}: no sequence '{name}' in rig '{rig?.Path}'");
}
