/*
 * Checks sound from the text of a recipe to the samples that come out. Parsing and rendering are
 * tested directly, while playback goes through a source on the stage. One playback test steps the
 * clock without pulling samples; the other pulls them from the run's mixer, as a listener would.
 */
namespace Graveshift.Engine.Tests;

/// <summary>Recipes, the mixer and sources.</summary>
public sealed class AudioTests : EngineTest
{
    private const string SteadyA = "voice beep sine sustain=1 release=0.01\nloudness -12\nplay beep A4";

    [Fact]
    public void Patterns_place_notes_by_tempo_holds_phrases_and_transposition()
    {
        // At tempo 120 a beat is 0.5 seconds, so at=2 starts at 1 second and a step lasts 0.25.
        // The dash holds C4 for a second step and the dot rests for one, which puts Bb3 at 1.75.
        // The phrase fills four steps, so its repeats start at 2 and 3, the last an octave higher.
        var recipe = RecipeReader.Parse("tempo 120\nvoice v sine\nphrase p C4 - | . Bb3'\nplay v at=2 step=0.5 p*2 p^12 A4+C#5");

        Assert.Equal([60, 58, 60, 58, 72, 70, 69, 73], recipe.Notes.Select(note => note.Pitch));
        Assert.Equal([1, 1.75f, 2, 2.75f, 3, 3.75f, 4, 4], recipe.Notes.Select(note => note.Start));
        Assert.Equal([(0.5f, 1), (0.25f, 0.5f)], recipe.Notes.Take(2).Select(note => (note.Held, note.Gain)));
    }

    [Theory]
    [InlineData("play nobody C4")]
    [InlineData("play v H4")]
    [InlineData("play v gian=2 C4")]
    [InlineData("voice w wobble")]
    [InlineData("voice w sine decay=soon")]
    public void A_mistake_names_its_line(string line) =>
        Assert.StartsWith("owl, line 2:", Assert.Throws<FormatException>(() => RecipeReader.Parse("voice v sine\n" + line, "owl")).Message);

    [Fact]
    public void With_nobody_listening_a_clip_lasts_its_length_at_its_pitch()
    {
        // Play without a clip must leave the source idle. The clip lasts about one second, so at
        // double pitch it is checked shortly before and after half a second.
        var source = Source();
        source.Play();
        Assert.False(source.IsPlaying);

        (source.Clip, source.Pitch) = (Beep(), 2);
        source.Play();
        StepSeconds(0.48);
        Assert.True(source.IsPlaying);
        StepSeconds(0.05);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_mixer_plays_at_pitch_and_group_level_and_a_stop_fades_out()
    {
        var source = Source();
        (source.Clip, source.Pitch, source.Group, source.Loop) = (Beep(), 1.5f, AudioGroup.Music, true);
        AudioMixer.SetVolume(AudioMixer.MusicVolume, -20);
        AudioMixer.SetVolume(AudioMixer.SoundVolume, AudioMixer.Silence);
        source.Play();
        // The first pulls may still be silent, so the measuring waits until sound arrives.
        Assert.True(SpinWait.SpinUntil(() => Pull().Any(sample => sample != 0), TimeSpan.FromSeconds(10)));

        var heard = Pull();
        var left = heard.Where((_, index) => index % 2 == 0).ToList();
        // A4 is 440 Hz, and at pitch 1.5 it becomes 660 Hz, which makes 66 upward crossings in a
        // tenth of a second.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 65, 67);
        Assert.Equal(-28, Synthesizer.LoudnessOf(heard), 0.2);

        source.Stop();
        Assert.Contains(Pull(), sample => sample != 0);
        // The fade must end within the one pull after Stop.
        Assert.All(Pull(), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void A_loop_is_cut_to_its_length_and_its_16_bits_match_the_mix()
    {
        // The last note's release runs past the loop's end, yet the result must be exactly one
        // second of two channels.
        var recipe = RecipeReader.Parse("voice v sine release=0.8\nloop 1\nroom 0.3\nplay v step=0.25 C4 E4 G4 C5");
        var (mixed, pcm) = (Synthesizer.Render(recipe), Synthesizer.RenderPcm(recipe));

        Assert.Equal(2 * Mixer.SampleRate, mixed.Length);
        Assert.Equal(mixed.Length, pcm.Length);
        Assert.All(mixed.Zip(pcm), pair => Assert.Equal(pair.First, pair.Second / (float)short.MaxValue, 1e-4f));
    }

    private static AudioClip Beep() => new("beep", RecipeReader.Parse(SteadyA));

    private static AudioSource Source()
    {
        var source = new AudioSource();
        Stage.Add(new SceneObject("Source") { source });
        return source;
    }

    /// <summary>The next tenth of a second.</summary>
    private static float[] Pull()
    {
        var buffer = new float[Mixer.SampleRate / 10 * 2];
        Run.Service<Mixer>().Render(buffer);
        return buffer;
    }
}
