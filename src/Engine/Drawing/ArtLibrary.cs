using System.Collections.Concurrent;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Graveshift.Engine.Drawing;

/// <summary>Finds pictures and rigs by path, on any thread, and keeps them. Art never changes, so the library outlives a run.</summary>
public sealed class ArtLibrary(Func<string, string?> readFile, long rasterBytes = 256L << 20)
{
    private const string PalettePath = "Art/palette";

    private readonly ConcurrentDictionary<string, SvgFile?> files = [];
    private readonly ConcurrentDictionary<string, Texture?> textures = [];
    private readonly ConcurrentDictionary<string, Texture?> layers = [];
    private readonly ConcurrentDictionary<string, Rig?> rigs = [];
    private readonly ConcurrentDictionary<string, int> numbers = [];
    private int lastNumber;

    public static ArtLibrary Shared { get; } = new(Content.ReadFile);

    internal RasterBudget Budget { get; } = new(rasterBytes);

    internal SvgFile? Palette => FindFile(PalettePath);

    /// <summary>"GUI/Icons/coin" is the file GUI/Icons/coin.svg, or else the symbol "coin" of the sheet GUI/Icons.svg.</summary>
    public Texture? FindTexture(string? path) => string.IsNullOrEmpty(path) ? null : textures.GetOrAdd(path, ReadTexture);

    public Rig? FindRig(string? path) => string.IsNullOrEmpty(path) ? null : rigs.GetOrAdd(path, p => RigReader.Read(this, p));

    /// <summary>The paths of the pictures in one SVG file: its symbols that have a view box, or else the file itself.</summary>
    public IReadOnlyList<string> PicturesIn(string path)
    {
        if (FindFile(path) is not { } file)
            return [];

        var symbols = file.Root.Descendants("symbol").Where(s => SvgSyntax.ViewBox(s) is not null).ToList();
        if (symbols.Count > 0)
            return [.. symbols.Select(symbol => $"{path}/{symbol.Attribute("id")?.Value}")];

        return SvgSyntax.ViewBox(file.Root) is null ? [] : [path];
    }

    internal string? ReadFile(string path) => readFile(path);

    internal SvgFile? FindFile(string path) => files.GetOrAdd(path, ReadSvg);

    /// <summary>A texture cut tightly around a drawing. Skins that leave a rig's part alike share it.</summary>
    internal Texture? Layer(string path, XElement document) => layers.GetOrAdd(SvgPictures.Serialise(document), svg =>
    {
        var picture = SvgPictures.Record(svg);
        return SvgPictures.InkBounds(picture) is { } ink ? new Texture(path, ink, default, new(picture), Budget) : null;
    });

    /// <summary>The same number for the same text, and for no other.</summary>
    internal int NumberOf(string text) => numbers.GetOrAdd(text, _ => Interlocked.Increment(ref lastNumber));

    private SvgFile? ReadSvg(string path)
    {
        try
        {
            return readFile(path + ".svg") is { } text ? new SvgFile(path, text) : null;
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{path}.svg: {error.Message}", error);
        }
    }

    private Texture? ReadTexture(string path)
    {
        if (FindFile(path) is { } whole)
            return TextureOf(path, whole, whole.Root);

        var slash = path.LastIndexOf('/');
        var sheet = slash > 0 ? FindFile(path[..slash]) : null;
        return sheet?.Find(path[(slash + 1)..]) is { } symbol ? TextureOf(path, sheet, symbol) : null;
    }

    private Texture? TextureOf(string path, SvgFile file, XElement element)
    {
        if (SvgSyntax.ViewBox(element) is not { } viewBox)
            return null;

        var picture = new Lazy<SKPicture>(() =>
        {
            var flattener = new SvgFlattener(this);
            return SvgPictures.Record(SvgPictures.Serialise(flattener.Document(flattener.Flatten(file, element, SvgVariables.None))));
        });
        return new Texture(path, viewBox, Slice.Parse(element.Attribute("data-slice")?.Value), picture, Budget);
    }
}
