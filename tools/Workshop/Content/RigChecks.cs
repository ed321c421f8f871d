/*
 * Loads each rig by its path without the extension and reports all the parts that FindMissingParts
 * returns in one message, with a separate Attempt for each file.
 */
namespace Graveshift.Workshop;

/// <summary>Reads every rig, and checks that its tracks move something.</summary>
public static class RigChecks
{
    [ChecksContent]
    private static void Check(Lint lint)
    {
        foreach (var file in Content.List("", "*.rig"))
        {
            lint.Attempt(file, () =>
            {
                var missing = Rig.Load(Path.ChangeExtension(file, null))?.FindMissingParts().ToList() ?? [];
                lint.Require(missing.Count == 0, $"{file}: no part '{string.Join("', '", missing)}'");
            });
        }
    }
}
