/*
 * Turns line-based text into a SoundRecipe by carrying out each line as it is read. Parse makes a
 * fresh reader, Read splits the text into lines and words, and Apply matches the words against the
 * known commands, which either write to the recipe or change the state that later lines build on:
 * tempo, swing, shift, voices and phrases. Order therefore matters: a voice must come before the
 * line that plays it. A "use" line goes back into Read with the same reader, so whatever the other
 * file sets stays in force afterwards.
 */
using System.Globalization;

namespace Graveshift.Engine.Audio;

/// <summary>Reads the ".sound" format, which docs/sound.md describes.</summary>
public sealed partial class RecipeReader
{
    private readonly SoundRecipe recipe = new();
    private readonly Dictionary<string, List<Timbre>> voices = [];
    private readonly Dictionary<string, string[]> phrases = [];
    /// <summary>
    /// Until a tempo line is read a beat lasts one second.
    /// </summary>
    private float beatSeconds = 1;
    private float swing;
    private float shift;

    /// <summary>Null when there is no such file.</summary>
    /// <exception cref="FormatException">The message names the file and the line.</exception>
    public static SoundRecipe? Load(string path) => Content.ReadFile(path + AudioClip.Extension) is { } text ? Parse(text, path) : null;

    public static SoundRecipe Parse(string text, string name = "recipe")
    {
        var reader = new RecipeReader();
        reader.Read(text, name);
        return reader.recipe;
    }

    private void Read(string text, string name)
    {
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Trimming also strips the carriage return of Windows line ends, so a blank line there
            // still yields no words.
            var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // Only a first word that starts with '#' makes a comment; further along the line it is
            // an ordinary argument.
            if (words.Length == 0 || words[0].StartsWith('#'))
                continue;

            try
            {
                Apply(words);
            }
            catch (Exception failure) when (failure is FormatException or ArgumentException)
            {
                // A failure inside a used file passes through here once per level, so the message
                // lists each file and line on the way to it.
                throw new FormatException($"{name}, line {index + 1}: {failure.Message}", failure);
            }
        }
    }

    private void Apply(string[] words)
    {
        switch (words)
        {
            case ["use", var path]:
                Read(Content.ReadFile(path) ?? throw new FormatException($"There is no file {path}."), path);
                break;
            case ["tempo", var beatsPerMinute]:
                // 120 beats per minute give 0.5 seconds.
                beatSeconds = 60 / Number(beatsPerMinute);
                break;
            case ["swing", var share]:
                swing = Number(share);
                break;
            case ["shift", var semitones]:
                // Shifts add up where tempo and swing replace: 12 and then -5 leave 7.
                shift += Number(semitones);
                break;
            case ["echo", var beats, var feedback]:
                // Beats become seconds at the tempo in force here, so a later tempo line leaves
                // the echo alone.
                recipe.Echo = (Number(beats) * beatSeconds, Number(feedback));
                break;
            case ["room", var amount]:
                recipe.Room = Number(amount);
                break;
            case ["loudness", var decibels]:
                recipe.Loudness = Number(decibels);
                break;
            case ["loop", var seconds]:
                recipe.LoopSeconds = Number(seconds);
                break;
            case ["voice", var name, var wave, .. var settings]:
                // Settings apply from left to right, so the last of a repeated setting wins.
                var timbre = settings.Aggregate(new Timbre { Wave = Enum.Parse<Waveform>(wave, ignoreCase: true) }, With);
                // Repeating a name adds a layer to that voice instead of replacing it.
                voices[name] = [.. voices.GetValueOrDefault(name) ?? [], timbre];
                break;
            case ["phrase", var name, .. var steps]:
                // Steps under a repeated name are appended, so a long phrase can span several
                // lines.
                phrases[name] = [.. phrases.GetValueOrDefault(name) ?? [], .. steps];
                break;
            case ["play", var voice, .. var rest]:
                Play(voices.GetValueOrDefault(voice) ?? throw new FormatException($"There is no voice '{voice}'."), rest);
                break;
            default:
                throw new FormatException($"Cannot understand '{string.Join(' ', words)}'.");
        }
    }

    /// <summary>
    /// Both separators split alike: "slide=12,0.1" becomes three parts, and the number of parts has
    /// to fit the arm. A filter takes its first and last number as cutoffs, so "lowpass=800" holds
    /// 800 throughout while "lowpass=4000,500" sweeps.
    /// </summary>
    private static Timbre With(Timbre timbre, string setting) => setting.Split('=', ',') switch
    {
        ["gain", var gain] => timbre with { Gain = Number(gain) },
        ["ratio", var ratio] => timbre with { Ratio = Number(ratio) },
        ["hz", var hertz] => timbre with { Hertz = Number(hertz) },
        ["attack", var seconds] => timbre with { Attack = Number(seconds) },
        ["decay", var seconds] => timbre with { Decay = Number(seconds) },
        ["sustain", var level] => timbre with { Sustain = Number(level) },
        ["release", var seconds] => timbre with { Release = Number(seconds) },
        ["slide", var semitones, var seconds] => timbre with { Slide = (Number(semitones), Number(seconds)) },
        ["bend", var semitones] => timbre with { Bend = Number(semitones) },
        ["vibrato", var hertz, var semitones] => timbre with { Vibrato = (Number(hertz), Number(semitones)) },
        ["tremolo", var hertz, var depth] => timbre with { Tremolo = (Number(hertz), Number(depth)) },
        ["fm", var ratio, var depth] => timbre with { Modulation = (Number(ratio), Number(depth)) },
        ["q", var resonance] => timbre with { Resonance = Number(resonance) },
        [var kind, _, ..] cutoff when Enum.TryParse<FilterKind>(kind, ignoreCase: true, out var filter) =>
            timbre with { Filter = filter, Cutoff = (Number(cutoff[1]), Number(cutoff[^1])) },
        _ => throw new FormatException($"Cannot understand '{setting}'."),
    };

    /// <summary>
    /// The invariant culture keeps the decimal point a point whatever the machine's language.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
