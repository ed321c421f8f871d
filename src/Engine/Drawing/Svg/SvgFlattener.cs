/*
 * Rewrites an element tree as plain groups and shapes. Flatten collects the default variables and
 * starts Convert, which recurses through the children, sends attribute values through Resolve and
 * lets Inline replace a use by its flattened target. Gradients, masks and the like end up in
 * Define, which stores them under a name made from their content. Document then adds just those
 * definitions that the content reaches, so it has to be called on the instance that flattened that
 * content. The definitions and the depth are instance state, changed without a lock while
 * flattening.
 */
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Graveshift.Engine.Drawing;

/// <summary>Turns our shorthand (docs/art.md) into plain SVG: uses inlined, classes and variables resolved, gradients gathered.</summary>
internal sealed class SvgFlattener(ArtLibrary library)
{
    /// <summary>
    /// Guards against endless recursion: a chain of 24 nested uses passes, the 25th throws.
    /// </summary>
    private const int DeepestUse = 24;
    /// <summary>
    /// Matches only when the reference is the entire value: "url(#a)" yields "#a".
    /// </summary>
    private static readonly Regex UrlPattern = new(@"^url\(([^)]*)\)$");
    private static readonly HashSet<XName> Definitions = ["linearGradient", "radialGradient", "pattern", "clipPath", "mask", "filter"];
    /// <summary>
    /// Tested on children only, so a symbol or gradient that is itself the target of a reference is
    /// still converted.
    /// </summary>
    private static readonly HashSet<XName> NotDrawn = ["defs", "symbol", "style", .. Definitions];
    /// <summary>
    /// Means nothing on a group, so Convert leaves these out; Placement reads them from the source
    /// and turns them into a transform.
    /// </summary>
    private static readonly HashSet<XName> Framing = ["viewBox", "x", "y", "width", "height", "href"];

    /// <summary>
    /// Keyed by the full "url(#d12)" text, so that Gather can look up an attribute's value as it
    /// stands.
    /// </summary>
    private readonly Dictionary<string, XElement> definitions = [];
    private int depth;

    /// <summary>Flattens an element for whoever refers to it: its own variables, and its file's, are only defaults.</summary>
    public XElement Flatten(SvgFile file, XElement element, SvgVariables variables)
    {
        // Goes from the element outwards to the file's root, so the nearest scope offers its
        // defaults first.
        foreach (var scope in element.AncestorsAndSelf())
            variables = variables.WithDefaults(scope.Attribute("style")?.Value);

        var flat = Convert(file, element, variables);
        // Define names a definition by its text, so two equal gradients with different ids must
        // look the same here.
        flat.SetAttributeValue("id", null);
        return flat;
    }

    /// <summary>Wraps flattened content with the look's outline and the definitions that it refers to.</summary>
    public XElement Document(XElement content)
    {
        var used = new Dictionary<string, XElement>();
        Gather(content, used);

        // The layers of a rig share definitions and are made on several threads at once; a document would adopt the originals.
        var copies = used.Values.Select(definition => new XElement(definition));
        return new XElement("svg",
            new XElement("defs", copies),
            new XElement("g", new XAttribute("stroke", "#241633"), new XAttribute("stroke-width", 5),
                new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"), content));
    }

    /// <summary>
    /// Follows references inside definitions too, such as a mask filled with a gradient. TryAdd
    /// lets each one through once, which also ends any cycle.
    /// </summary>
    private void Gather(XElement content, Dictionary<string, XElement> used)
    {
        foreach (var attribute in content.DescendantsAndSelf().Attributes())
        {
            if (definitions.TryGetValue(attribute.Value, out var definition) && used.TryAdd(attribute.Value, definition))
                Gather(definition, used);
        }
    }

    private XElement Convert(SvgFile file, XElement source, SvgVariables variables)
    {
        var isFrame = source.Name.LocalName is "svg" or "symbol" or "use";
        var flat = new XElement(isFrame ? "g" : source.Name);
        // Setting an attribute again overwrites it, so the order in which Properties yields
        // decides who wins.
        foreach (var (name, value) in Properties(file, source))
        {
            if (!isFrame || !Framing.Contains(name))
                flat.SetAttributeValue(name, Resolve(file, value, variables));
        }

        // Has to follow the loop above, since Inline reads the resolved transform and data-wear
        // from the flat group.
        if (source.Name == "use")
            Inline(file, source, flat, variables);

        foreach (var child in source.Elements().Where(child => !NotDrawn.Contains(child.Name) && IsWorn(child, variables)))
            flat.Add(Convert(file, child, variables.Overridden(child.Attribute("style")?.Value)));

        return flat;
    }

    /// <summary>
    /// An element without data-skin is drawn under every skin; "a b" is drawn if either a or b is
    /// among the current ones.
    /// </summary>
    private static bool IsWorn(XElement element, SvgVariables variables) =>
        element.Attribute("data-skin") is not { } skins || variables.Skins.Overlaps(skins.Value.Split(' '));

    /// <summary>What the classes say, then the attributes, then the style; the last word holds.</summary>
    private IEnumerable<(string Name, string Value)> Properties(SvgFile file, XElement source)
    {
        var classes = (source.Attribute("class")?.Value ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // Classes apply in the order of the class attribute, not in that of the style sheet as in
        // CSS. Variables ("--name") are dropped because their values have been put in place by the
        // time the result is written.
        return classes.SelectMany(name => SvgSyntax.Declarations(ClassStyle(file, name)))
            .Concat(source.Attributes().Select(attribute => (Name: attribute.Name.LocalName, attribute.Value)))
            .Concat(SvgSyntax.Declarations(source.Attribute("style")?.Value))
            .Where(property => property.Name is not ("class" or "style" or "data-skin" or ['-', '-', ..]));
    }

    /// <summary>
    /// The file's own class hides one of the same name in the palette.
    /// </summary>
    private string ClassStyle(SvgFile file, string name) =>
        file.Classes.GetValueOrDefault(name) ?? library.Palette?.Classes.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"{file.Path}.svg: there is no class \"{name}\".");

    private string Resolve(SvgFile file, string value, SvgVariables variables)
    {
        // Plain values such as "5" or "#fff" skip all further work. A "translate(3 4)" goes on,
        // but comes out of the shading step unchanged.
        if (!value.Contains('('))
            return value;

        // Variables come first, as one may stand for a whole reference or for the colour inside a
        // shade.
        value = variables.Expand(value);
        if (UrlPattern.Match(value) is not { Success: true } url)
            return SvgShading.Expand(value, Define);

        var (home, definition) = Locate(file, url.Groups[1].Value);

        // A picture may be called "paper" and still be filled with the palette's paper.
        if (!Definitions.Contains(definition.Name) && library.Palette is { } palette)
            (home, definition) = Locate(palette, url.Groups[1].Value);
        return Define(Flatten(home, definition, variables));
    }

    /// <summary>Names a definition after its content, so that equal drawings flatten to equal text.</summary>
    private string Define(XElement definition)
    {
        // The number must be taken before the id is set, or the id would become part of the
        // content. References inside are already renamed by then, so equal content has equal text.
        var id = $"d{library.NumberOf(definition.ToString())}";
        definition.SetAttributeValue("id", id);
        definitions.TryAdd($"url(#{id})", definition);
        return $"url(#{id})";
    }

    private void Inline(SvgFile file, XElement use, XElement flat, SvgVariables variables)
    {
        // Comparing local names accepts both href and xlink:href.
        var reference = variables.Expand(use.Attributes().FirstOrDefault(a => a.Name.LocalName == "href")?.Value ?? "");
        // A reference ending in "#none" leaves the group empty, which lets a variable switch a
        // part off.
        if (reference.EndsWith("#none", StringComparison.Ordinal))
            return;

        if (++depth > DeepestUse)
            throw new InvalidDataException($"{file.Path}.svg: {reference} uses itself.");

        var (home, target) = Locate(file, reference);
        // With row vectors the left factor acts first: the target is placed, then the use's own
        // transform moves it.
        var placement = Placement(use, target, variables) * SvgSyntax.Transform(flat.Attribute("transform")?.Value);
        flat.SetAttributeValue("transform", placement.IsIdentity ? null : SvgSyntax.Format(placement));
        if (flat.Attribute("data-wear") is { } skin)
            variables = RigOf(home).Dress(variables, skin.Value);

        flat.Add(Flatten(home, target, variables));
        depth--;
    }

    private Rig RigOf(SvgFile file) => library.FindRig(file.Path) ?? throw new InvalidDataException($"{file.Path} is no rig.");

    /// <summary>A use with a width fits its target's view box into its own box; any other keeps the target's coordinates.</summary>
    private static Matrix3x2 Placement(XElement use, XElement target, SvgVariables variables)
    {
        float? Read(string name) => use.Attribute(name) is { } attribute ? SvgSyntax.Number(variables.Expand(attribute.Value)) : null;

        var corner = new Vector2(Read("x") ?? 0, Read("y") ?? 0);
        if (Read("width") is not { } width || SvgSyntax.ViewBox(target) is not { } view)
            return Matrix3x2.CreateTranslation(corner);

        // For a view box of 0 0 100 50 and a use with x=10, y=20, width=200, the height becomes
        // 100 and the scale 2, so the centre (50, 25) goes to (110, 70). If the box has other
        // proportions, the smaller scale wins and the picture is centred.
        var size = new Vector2(width, Read("height") ?? width * view.Height / view.Width);
        var scale = MathF.Min(size.X / view.Width, size.Y / view.Height);
        return Matrix3x2.CreateTranslation(-view.Center) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(corner + size / 2);
    }

    private (SvgFile File, XElement Element) Locate(SvgFile file, string reference)
    {
        var parts = reference.Split('#', 2);
        // "#eye" looks in this file, "/faces/cat.svg#eye" in the file "faces/cat", and a reference
        // without "#" means that file's root.
        var isLocal = parts[0].Length == 0;
        var home = isLocal ? file : library.FindFile(Path.ChangeExtension(parts[0].TrimStart('/'), null));
        if (home is not null && (parts.Length == 1 ? home.Root : home.Find(parts[1])) is { } element)
            return (home, element);

        // Only local references fall back to the palette, and only after the file itself had no
        // such id.
        if (isLocal && library.Palette is { } palette && palette.Find(parts[^1]) is { } shared)
            return (palette, shared);

        throw new InvalidDataException($"{file.Path}.svg: there is no {reference}.");
    }
}
