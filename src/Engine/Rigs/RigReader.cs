/*
 * Turns the lines of a .rig file, and of those it includes, into a Rig. Read makes a reader and
 * has Include pass line after line to ReadLine, which fills the shared lists; Build then makes the
 * sequences and finds the drawing. Start sets the current tracks and frames, and the track lines
 * below add to that motion until the next Start, so the order of lines matters. An included file
 * writes into the same state as the one that names it.
 */
namespace Graveshift.Engine.Rigs;

/// <summary>Reads a .rig file: skins and keyframed sequences (docs/art.md).</summary>
internal sealed class RigReader(ArtLibrary library, string path)
{
    private const string SkinPattern = "{skin}";

    /// <summary>
    /// A part's place here is the index that Track and RigCutter use, so names are appended and not
    /// moved; the root is 0.
    /// </summary>
    private readonly List<string> parts = [Rig.RootPart];
    private readonly HashSet<string> ownParts = [];
    private readonly OrderedDictionary<string, string> skins = [];
    private readonly List<string> namingSkins = [];
    private readonly Dictionary<string, List<Track>> motions = [];
    private readonly List<(string Name, int Frames, string? Like, string[] Only, List<Track> Tracks)> sequences = [];
    private string? art;
    private List<Track> tracks = [];
    private int frames = 1;

    public static Rig? Read(ArtLibrary library, string path)
    {
        var reader = new RigReader(library, path);

        // A file with no drawing only holds lines for others to include.
        return reader.Include(path) && (reader.art is not null || library.FindFile(path) is not null) ? reader.Build() : null;
    }

    private bool Include(string file)
    {
        if (library.ReadFile(file + ".rig") is not { } text)
            return false;

        foreach (var (index, line) in text.Split('\n').Index())
        {
            try
            {
                ReadLine(line.Split("//")[0].Trim(), isOwn: file == path);
            }
            catch (FormatException error)
            {
                // An error in a nested include arrives already wrapped as InvalidDataException,
                // which this catch lets through, so the message keeps the innermost file and line.
                throw new InvalidDataException($"{file}.rig, line {index + 1}: {error.Message}", error);
            }
        }

        return true;
    }

    private void ReadLine(string line, bool isOwn)
    {
        switch (Words(line))
        {
            case []:
                break;
            case ["art", var drawing]:
                art = drawing;
                break;
            case ["include", var file]:
                if (!Include(file))
                    throw new FormatException($"There is no {file}.rig.");
                break;
            case [("skin" or "tint") and var kind, var names, .. var style]:
                foreach (var name in names.Split(','))
                    AddSkin(name, string.Join(' ', style), namesSequences: kind == "skin");
                break;
            case ["motion", var name, var length]:
                Start(name, length);
                break;
            case ["seq", var name, "like", var other]:
                // Keys of a "like" sequence count in hundredths of its model's length: 50:3 falls
                // at progress 0.5, which is frame 20 of a model with 40.
                Start(name, "100");
                sequences.Add((name, frames, other, [], tracks));
                break;
            case ["seq", var name, var length, .. var rest] when rest is [] or ["for", _, ..]:
                Start(name, length);
                sequences.Add((name, frames, null, [.. rest.Skip(1)], tracks));
                break;
            case ["with", .. var names]:
                // Curves run on progress, so a motion stretches to its user: key 10 of a 20-frame
                // motion falls on frame 30 of a 60-frame sequence.
                tracks.AddRange(names.SelectMany(MotionNamed));
                break;
            case [var names, ..]:
                ReadTracks(names, line[names.Length..]);
                if (isOwn)
                    ownParts.UnionWith(names.Split(','));
                break;
        }
    }

    private void AddSkin(string name, string style, bool namesSequences)
    {
        // Lines for the same skin add up. Trimming comes first, so that " --a:1 --b:2" becomes
        // "--a:1;--b:2" with no leading semicolon.
        skins[name] = $"{skins.GetValueOrDefault(name)} {style}".Trim().Replace(" --", ";--", StringComparison.Ordinal);
        if (namesSequences && !namingSkins.Contains(name))
            namingSkins.Add(name);
    }

    private List<Track> MotionNamed(string name) => motions.GetValueOrDefault(name) ?? throw new FormatException($"There is no {name}.");

    private void Start(string name, string length)
    {
        // Zero is refused as well, since key frames are divided by this length.
        frames = int.TryParse(length, out var count) && count > 0 ? count : throw new FormatException($"{length} is no length.");
        // Sequences come through here too, so "with" can borrow their tracks as it does a
        // motion's.
        motions[name] = tracks = [];
    }

    private void ReadTracks(string names, string channels)
    {
        foreach (var words in channels.Split(';').Select(Words))
        {
            if (words is not [var channel, _, ..])
                throw new FormatException("A track needs a channel and values.");

            if (channel == "pick")
                Pick(names.Split(','), words[1..]);
            else
                Animate(names.Split(','), channel, words[1..]);
        }
    }

    private void Animate(string[] names, string channel, string[] values)
    {
        Channel[] channels = channel switch
        {
            "x" => [Channel.X],
            "y" => [Channel.Y],
            "r" => [Channel.Turn],
            "s" => [Channel.ScaleX, Channel.ScaleY],
            "sx" => [Channel.ScaleX],
            "sy" => [Channel.ScaleY],
            "a" => [Channel.Alpha],
            _ => throw new FormatException($"\"{channel}\" is not a channel."),
        };
        // Relies on the order of Channel: from ScaleX on, that is for scales and alpha, a wave
        // swings around 1, and for the others around 0.
        var curve = Curves.Read(values, frames, rest: channels[0] >= Channel.ScaleX ? 1 : 0);
        tracks.AddRange(names.SelectMany(name => channels.Select(each => new Track(IndexOf(name), each, curve))));
    }

    /// <summary>Shows, of several parts, only the one that each key names.</summary>
    private void Pick(string[] names, string[] keys) =>
        tracks.AddRange(names.Select(name =>
            new Track(IndexOf(name), Channel.Alpha, Curves.Keys(keys, frames, "step", picked => picked == name ? 1 : 0))));

    private int IndexOf(string part)
    {
        if (!parts.Contains(part))
            parts.Add(part);

        return parts.IndexOf(part);
    }

    private Rig Build()
    {
        var byName = new OrderedDictionary<string, RigSequence>();
        foreach (var (pattern, length, like, only, motion) in sequences)
        {
            // A "for" list wins over the pattern. Otherwise "{skin}_walk" with skins red and blue
            // gives red_walk and blue_walk, and a name without the pattern is built once, for a
            // null skin. The lines are all read by now, so a skin may stand below the sequence.
            IEnumerable<string?> wearers = only.Length > 0 ? only : pattern.Contains(SkinPattern) ? namingSkins : new string?[] { null };
            foreach (var skin in wearers)
            {
                var name = pattern.Replace(SkinPattern, skin);
                // byName holds just the sequences built so far, so a model has to stand above
                // those that are like it.
                var model = like is null ? null : byName.GetValueOrDefault(like.Replace(SkinPattern, skin))
                    ?? throw new InvalidDataException($"{path}.rig: \"{name}\" is like nothing before it.");
                // The model's tracks go first: Rig.Pose writes tracks in order, so on a shared
                // channel the sequence's own value wins.
                byName[name] = new RigSequence(name, model?.FrameCount ?? length, skin ?? model?.Skin, [.. model?.Tracks ?? [], .. motion]);
            }
        }

        var drawing = library.FindFile(art ?? path) ?? throw new InvalidDataException($"{path}.rig: there is no {art ?? path}.svg.");
        return new Rig(library, path, drawing, parts, skins, byName) { OwnParts = ownParts };
    }

    private static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
}
