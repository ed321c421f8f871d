/*
 * Flattens the drawing for one set of skin variables, then turns the element tree into a tree of
 * RigPart. PartOf recurses into the children that IsCut picks out, and AddLayer bundles the still
 * siblings between them, so Contents keeps document order, which is the painting order. Textures
 * come later, from the factory handed to Deferred.
 */
using System.Xml.Linq;

namespace Graveshift.Engine.Rigs;

/// <summary>Cuts a drawing at the elements that some track moves; whatever lies between them becomes a single layer.</summary>
internal sealed class RigCutter(ArtLibrary library, SvgFile drawing, List<string> parts)
{
    /// <summary>
    /// RigPart takes over these attributes, so layers drop them; left in, a group's transform would
    /// apply twice.
    /// </summary>
    private static readonly HashSet<XName> Placing = ["id", "transform", "opacity", "data-pivot", "data-clip"];

    private readonly SvgFlattener flattener = new(library);

    public RigPart Cut(SvgVariables variables)
    {
        var whole = flattener.Flatten(drawing, drawing.Root, variables);
        whole.SetAttributeValue("id", Rig.RootPart);
        return PartOf(whole);
    }

    private int IndexOf(XElement element) => element.Attribute("id") is { } id ? parts.IndexOf(id.Value) : -1;

    /// <summary>
    /// A group counts when something inside it is cut, or the moving part would be baked into a
    /// still layer.
    /// </summary>
    private bool IsCut(XElement element) =>
        element.DescendantsAndSelf().Any(each => IndexOf(each) >= 0 || each.Attribute("data-clip") is not null);

    private RigPart PartOf(XElement element)
    {
        var part = new RigPart(
            IndexOf(element),
            SvgSyntax.Transform(element.Attribute("transform")?.Value),
            SvgSyntax.Numbers(element.Attribute("data-pivot")?.Value) is [var x, var y] ? new Vector2(x, y) : Vector2.Zero,
            (float?)element.Attribute("opacity") ?? 1,
            SvgSyntax.Box(element.Attribute("data-clip")?.Value));
        if (element.Name != "g")
        {
            AddLayer(part, element.Ancestors(), [Unplaced(element)]);
            return part;
        }

        List<XElement> still = [];
        foreach (var child in element.Elements())
        {
            if (!IsCut(child))
            {
                still.Add(child);
                continue;
            }

            // The shapes gathered so far lie behind this child, so their layer goes in first.
            AddLayer(part, element.AncestorsAndSelf(), still);
            // A new list, as clearing the old one would empty the layer whose factory still reads
            // it.
            still = [];
            part.Contents.Add((null, PartOf(child)));
        }

        AddLayer(part, element.AncestorsAndSelf(), still);
        return part;
    }

    private void AddLayer(RigPart part, IEnumerable<XElement> groups, List<XElement> shapes)
    {
        if (!shapes.DescendantsAndSelf().Any(shape => shape.Name != "g"))
            return;

        // Ancestors run from the nearest outwards, so Aggregate wraps the shapes in the innermost
        // group first and the root last.
        part.Contents.Add((new Deferred<Texture?>(() =>
        {
            // The enclosing groups still hand down their fills and strokes; their placing is the parts' business.
            var content = groups.Aggregate(new XElement("g", shapes), (inner, group) => Unplaced(group, inner));
            return library.Layer(drawing.Path, flattener.Document(content));
        }), null));
    }

    private static XElement Unplaced(XElement element, XElement? content = null) =>
        new(element.Name, element.Attributes().Where(attribute => !Placing.Contains(attribute.Name)), content);
}
