/*
 * Checks the synthesized clips by measuring their samples, and the SoundManager by stepping it on
 * a stage. The clip test renders recipes directly and needs no manager; the music test watches the
 * one AudioSource in the music group.
 */
namespace Graveshift.Tests;

/// <summary>The game's clips and its music.</summary>
public sealed class SoundTests : AppTest
{
    private static SettingsManager Settings => DependencyInjector.Resolve<SettingsManager>();

    [Fact]
    public void No_clip_is_silent_clips_or_clicks_and_each_has_its_loudness() => Assert.All(SoundChecks.Clips, clip =>
    {
        var recipe = RecipeReader.Load(clip)!;
        var samples = Synthesizer.Render(recipe);
        // The second part of the clip's path picks the band. The floor then rises to 2 below the
        // recipe's own loudness: an ambience recipe at -33 must measure between -35 and -30.
        var (quietest, loudest) =
            clip.Split('/')[1] switch { "music" => (-14, -11), "ambience" or "weather" => (-40, -30), _ => (-32, -14) };

        Assert.InRange(samples.Max(Math.Abs), 0.01, 0.96);
        Assert.InRange(Synthesizer.LoudnessOf(samples), Math.Max(quietest, recipe.Loudness - 2), loudest);
        Assert.InRange(samples.Average(), -0.005, 0.005);
        // A loop must be about equally loud at both ends, or its seam would be heard. Other clips
        // must start and end near zero, or they would click.
        if (recipe.LoopSeconds > 0)
            Assert.Equal(Synthesizer.LoudnessOf(samples.AsSpan(..9600)), Synthesizer.LoudnessOf(samples.AsSpan(^9600..)), 1.5);
        else
            Assert.All([.. samples[..2], .. samples[^2..]], sample => Assert.InRange(sample, -0.002, 0.002));
    });

    [Fact]
    public void Music_follows_its_volume_and_never_repeats_a_track()
    {
        var manager = Stage.Add(SoundManager.Build());
        var music = manager.FindAllBelow<AudioSource>().Single(source => source.Group == AudioGroup.Music);
        Step();
        Assert.False(music.IsPlaying);

        GameController.mainGameState = MainGameState.NormalGame;
        var tracks = new List<AudioClip>();
        for (var i = 0; i < 20; i++)
        {
            Step();
            tracks.Add(music.Clip!);
            // Jumps to the end of the clip so that the next step has to choose another.
            Time.Advance(music.Clip!.Length);
        }

        // Shorter clips may come up among the twenty; they are left out of the count.
        Assert.Equal(3, tracks.Distinct().Count(track => track.Length >= 60));
        Assert.DoesNotContain(tracks.Zip(tracks.Skip(1)), pair => pair.First == pair.Second);

        // The levels fit 40 × (volume - 1): 0.4 gives -24 and 1 gives 0. By that 0.02 would be
        // -39.2, but it drops to -80 and still plays. Zero stops the music, and the last row
        // proves that it starts again.
        foreach (var (volume, level, plays) in new[] { (0.4f, -24, true), (0.02f, -80, true), (0, -80, false), (1, 0, true) })
        {
            Settings.musicVolume.SetValue(volume);
            Step();
            Assert.Equal(level, AudioMixer.GetVolume(AudioMixer.MusicVolume), 0.001);
            Assert.Equal(plays, music.IsPlaying);
        }
    }

    [Fact]
    public void A_missing_clip_is_reported_once()
    {
        Stage.Add(SoundManager.Build());
        SoundManager.PlayCommonSound("nothing");
        SoundManager.PlayCommonSound("nothing");
        Assert.Equal(["Cant load clip:nothing"], Errors);
    }
}
