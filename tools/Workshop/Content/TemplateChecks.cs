/*
 * Embeds each known template and checks the text keys and first animation sequences inside it,
 * then checks that each panel type has a template under its own name. Inactive parts are searched
 * too, while empty keys and figures without a first sequence are passed over.
 */
namespace Graveshift.Workshop;

/// <summary>Builds every template, and checks what it names and that every panel has one.</summary>
public static class TemplateChecks
{
    [ChecksContent]
    private static void Check(Lint lint)
    {
        // The paths are copied first, so the loop does not depend on the collection staying
        // unchanged while templates are built.
        foreach (var path in Templates.Paths.ToList())
            lint.Attempt(path, () => CheckTemplate(lint, path));

        foreach (var panel in GalleryCommand.PanelTypes)
            lint.Template($"GUI/Panels/{panel.Name}", panel.Name);
    }

    private static void CheckTemplate(Lint lint, string path)
    {
        var template = Templates.Embed(path);
        foreach (var text in template.FindAllBelow<TextLocalization>(includeInactive: true).Where(text => text.key.Length > 0))
            lint.Text(text.key, path);
        foreach (var figure in template.FindAllBelow<RigFigure>(includeInactive: true).Where(figure => figure.FirstSequence is not null))
            lint.Sequence(figure.Rig, figure.FirstSequence!, path);
    }
}
