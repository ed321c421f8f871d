/*
 * Turns one line of a recipe's pattern into timed notes. Play first takes the options out of the
 * words, then has Expand write out phrases and repetitions as a flat list of steps. A step's place
 * in that list sets its time, so rests and holds stay in it although they start no note. Each
 * remaining step adds one note for every pitch in its chord and every timbre of the voice.
 */
using System.Text.RegularExpressions;

namespace Graveshift.Engine.Audio;

public sealed partial class RecipeReader
{
    private const string Rest = ".";
    private const string Hold = "-";
    private const string BarLine = "|";
    private const string Hit = "x";
    private const char Soft = '\'';
    private const float SoftGain = 0.5f;

    /// <summary>A letter's place in this is its semitone within the octave.</summary>
    private const string Scale = "C D EF G A B";

    private static readonly Regex NoteName = new(@"^(?<letter>[A-G])(?<sign>[#b]?)(?<octave>\d)$");
    private static readonly Regex Repetition = new(@"^(?<name>[^*^]+)(\^(?<shift>-?\d+))?(\*(?<times>\d+))?$");

    private void Play(List<Timbre> voice, string[] words)
    {
        var options = words.Where(IsOption).Select(word => word.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        var (start, step) = (Take("at", 0) * beatSeconds, Take("step", 1) * beatSeconds);
        var (gain, pan, transposition) = (Take("gain", 1), Take("pan", 0), Take("shift", 0) + shift);
        // Take removes each option it reads, so whatever is left over is an unknown or misspelt
        // name.
        if (options.Count > 0)
            throw new FormatException($"Cannot understand '{options.Keys.First()}'.");

        var steps = Expand(words.Where(word => !IsOption(word)), transposition).ToList();
        foreach (var (index, (word, semitones)) in steps.Index().Where(entry => entry.Item.Word is not (Rest or Hold)))
        {
            // A note lasts its own step and the unbroken run of holds after it: C4 - - . is held
            // for 3 steps.
            var held = 1 + steps.Skip(index + 1).TakeWhile(next => next.Word == Hold).Count();
            var loudness = word.EndsWith(Soft) ? gain * SoftGain : gain;
            recipe.Notes.AddRange(
                from name in word.TrimEnd(Soft).Split('+')
                from timbre in voice
                select new Note(timbre, PitchOf(name) + semitones, TimeOf(index), TimeOf(index + held) - TimeOf(index), loudness, pan));
        }

        // Swing delays the odd steps only. With a swing of 0.2, steps 0, 1 and 2 start at 0, 1.2
        // and 2 steps, so a note on step 0 lasts 1.2 and one on step 1 lasts 0.8.
        float TimeOf(int index) => start + (index + index % 2 * swing) * step;

        float Take(string option, float fallback) => options.Remove(option, out var value) ? Number(value) : fallback;
    }

    /// <summary>The single steps of a pattern, with its phrases and repetitions written out.</summary>
    private IEnumerable<(string Word, float Semitones)> Expand(IEnumerable<string> words, float semitones) =>
        words.Where(word => word != BarLine).SelectMany(word =>
        {
            var parts = Repetition.Match(word).Groups;
            var name = parts["name"].Value;
            var shifted = semitones + (parts["shift"].Success ? Number(parts["shift"].Value) : 0);
            // Shifts add up through nested phrases: riff^12*2 in a line shifted by -5 gives the
            // steps of riff twice, 7 semitones up. A name that is no phrase passes through as a
            // single step, and PitchOf judges it later.
            var once = phrases.TryGetValue(name, out var phrase) ? Expand(phrase, shifted) : [(name, shifted)];
            return Enumerable.Repeat(once, parts["times"].Success ? int.Parse(parts["times"].Value) : 1).SelectMany(steps => steps);
        });

    private static bool IsOption(string word) => word.Contains('=');

    private static int PitchOf(string name)
    {
        if (name == Hit)
            return Note.ConcertPitch;
        if (NoteName.Match(name) is not { Success: true, Groups: var parts })
            throw new FormatException($"'{name}' is neither a note nor a phrase.");

        var accidental = parts["sign"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var octave = int.Parse(parts["octave"].Value) + 1;
        // Octaves count from -1 here, hence the 1 added above: A4 is 5 * 12 + 9 = 69, the concert
        // pitch.
        return octave * Note.SemitonesPerOctave + Scale.IndexOf(parts["letter"].Value[0]) + accidental;
    }
}
