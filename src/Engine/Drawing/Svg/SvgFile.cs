using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Graveshift.Engine.Drawing;

/// <summary>One SVG file as it was written, with its elements indexed by id.</summary>
internal sealed class SvgFile
{
    private static readonly Regex ClassRule = new(@"\.([\w-]+)\s*\{([^}]*)\}");

    private readonly Dictionary<string, XElement> byId = [];

    public SvgFile(string path, string text)
    {
        Path = path;
        Root = XElement.Parse(text);
        foreach (var element in Root.DescendantsAndSelf())
        {
            element.Name = element.Name.LocalName;
            element.Attributes().Where(attribute => attribute.IsNamespaceDeclaration).Remove();

            // A rig's part is often named after the symbol that it shows: the symbol is what others refer to.
            if (element.Attribute("id")?.Value is { } id && !byId.TryAdd(id, element) && element.Name == "symbol")
                byId[id] = element;
        }

        foreach (Match rule in ClassRule.Matches(string.Concat(Root.Descendants("style").Select(style => style.Value))))
            Classes[rule.Groups[1].Value] = rule.Groups[2].Value;
    }

    public string Path { get; }

    public XElement Root { get; }

    /// <summary>The declarations of each class in the file's style element.</summary>
    public Dictionary<string, string> Classes { get; } = [];

    public XElement? Find(string id) => byId.GetValueOrDefault(id);
}
