using System.Xml.Linq;

namespace Graveshift.Engine.Rigs;

/// <summary>A drawing of named parts and the sequences that move them, shared by everything that plays it.</summary>
public sealed class Rig
{
    public const int FramesPerSecond = 30;

    /// <summary>The part that every rig has: the whole drawing, turning about its origin.</summary>
    internal const string RootPart = "root";

    /// <summary>A skin of this name is worn beneath every other.</summary>
    private const string DefaultSkin = "default";

    private const int Channels = (int)Channel.Alpha + 1;

    // An alpha that no track sets is the part's own opacity.
    private static readonly float[] Rest = [0, 0, 0, 1, 1, float.NaN];

    private readonly ArtLibrary library;
    private readonly SvgFile drawing;
    private readonly List<string> parts;
    private readonly OrderedDictionary<string, string> skins;
    private readonly OrderedDictionary<string, RigSequence> sequences;
    private readonly Dictionary<(string?, string?), Deferred<RigPart>> bodies = [];
    private readonly float[] pose;

    internal Rig(ArtLibrary library, string path, SvgFile drawing, List<string> parts,
        OrderedDictionary<string, string> skins, OrderedDictionary<string, RigSequence> sequences)
    {
        (this.library, Path, this.drawing, this.parts, this.skins, this.sequences) = (library, path, drawing, parts, skins, sequences);
        pose = new float[parts.Count * Channels];
        var view = SvgSyntax.ViewBox(drawing.Root) ?? throw new InvalidDataException($"{drawing.Path}.svg has no view box.");
        Bounds = new Rect(view.X, -view.Max.Y, view.Width, view.Height);
    }

    public string Path { get; }

    /// <summary>The drawing's view box around its origin, in art units with y up.</summary>
    public Rect Bounds { get; }

    public IReadOnlyCollection<RigSequence> Sequences => sequences.Values;

    public IReadOnlyCollection<string> Skins => skins.Keys;

    /// <summary>The parts that tracks of its own file name. An included file serves many rigs, and may name what this one lacks.</summary>
    internal IReadOnlySet<string> OwnParts { get; init; } = new HashSet<string>();

    public static Rig? Load(string? path) => ArtLibrary.Shared.FindRig(path);

    public bool Has(string sequence) => sequences.ContainsKey(sequence);

    public RigSequence? Find(string sequence) => sequences.GetValueOrDefault(sequence);

    /// <summary>The parts that its own tracks name but that it has in no skin: slips of the pen, as such a track does nothing.</summary>
    public IReadOnlySet<string> FindMissingParts()
    {
        var named = Sequences.Select(sequence => sequence.Skin).Distinct().ToList();
        var outfits = from worn in Skins.Except(named).Prepend(null) from skin in named select Outfit(skin, worn);
        var missing = OwnParts.Except([RootPart]).ToHashSet();
        foreach (var outfit in outfits.TakeWhile(_ => missing.Count > 0))
        {
            var whole = new SvgFlattener(library).Flatten(drawing, drawing.Root, outfit);
            missing.ExceptWith(whole.Descendants().Attributes("id").Select(id => id.Value));
        }

        return missing;
    }

    /// <summary>Draws one moment of a sequence, or the rest pose, in art units around the painter's origin.</summary>
    public void Draw(Painter painter, RigSequence? sequence, float frame, string? skin, Color tint)
    {
        if (Body(sequence?.Skin, skin).Await(painter) is not { } body)
            return;

        Pose(sequence, frame);
        var outer = painter.Transform;
        Draw(painter, body, Matrix3x2.CreateScale(1, -1) * outer, tint);
        painter.Transform = outer;
    }

    internal static Rig? LoadOrLog(string path)
    {
        var rig = Load(path);
        if (rig is null)
            Log.Error($"There is no rig {path}.");
        return rig;
    }

    internal SvgVariables Dress(SvgVariables variables, string? skin)
    {
        variables = variables.WithDefaults(skins.GetValueOrDefault(DefaultSkin));
        if (skin is null)
            return variables;

        return variables.Wearing(skin, skins.GetValueOrDefault(skin) ?? throw new InvalidDataException($"{Path} has no skin {skin}."));
    }

    private void Pose(RigSequence? sequence, float frame)
    {
        for (var part = 0; part < parts.Count; part++)
            Rest.CopyTo(pose.AsSpan(part * Channels));

        if (sequence is null)
            return;

        foreach (var track in sequence.Tracks)
            pose[track.Part * Channels + (int)track.Channel] = track.ValueAt(frame / sequence.FrameCount);
    }

    private void Draw(Painter painter, RigPart part, Matrix3x2 parent, Color tint)
    {
        var values = part.Index < 0 ? Rest : pose.AsSpan(part.Index * Channels, Channels);
        var alpha = values[(int)Channel.Alpha];
        tint = tint.WithAlpha(tint.A * (float.IsNaN(alpha) ? part.Opacity : MathF.Min(1, alpha)));
        if (tint.A <= 0)
            return;

        var placed = part.Place(values) * parent;
        painter.Transform = placed;
        if (part.Clip is { } clip)
            painter.PushClip(clip);

        foreach (var (layer, child) in part.Contents)
        {
            if (child is not null)
                Draw(painter, child, placed, tint);
            else if (layer?.Await(painter) is { } texture)
                DrawLayer(painter, texture, placed, tint);
        }

        if (part.Clip is not null)
            painter.PopClip();
    }

    private static void DrawLayer(Painter painter, Texture texture, Matrix3x2 placed, Color tint)
    {
        var view = texture.ViewBox;
        painter.Transform = Matrix3x2.CreateScale(1, -1) * placed;
        painter.DrawTexture(texture, new Rect(view.X, -view.Max.Y, view.Width, view.Height), tint);
    }

    private Deferred<RigPart> Body(string? named, string? worn) =>
        bodies.TryGetValue((named, worn), out var body) ? body : bodies[(named, worn)] = Cut(Outfit(named, worn));

    private SvgVariables Outfit(string? named, string? worn) => Dress(Dress(SvgVariables.None, named), worn);

    private Deferred<RigPart> Cut(SvgVariables variables) => new(() => new RigCutter(library, drawing, parts).Cut(variables));
}
