/*
 * Steps emitters on the stage and counts their living particles. The shared settings give
 * particles a life of 0.5 seconds, so a wait of 0.6 outlasts those already born.
 */
namespace Graveshift.Engine.Tests;

/// <summary>Bursts and streams of particles.</summary>
public sealed class ParticleEmitterTests : EngineTest
{
    private static readonly ParticleSettings Sparkle = new("FX/Particles/sparkle") { Life = 0.5f, Speed = (10, 90) };

    [Fact]
    public void A_burst_dies_out_and_comes_again_when_shown_again()
    {
        var emitter = Shown(Sparkle with { Burst = 7 });
        Step();
        Assert.Equal(7, emitter.Count);
        StepSeconds(0.6);
        Assert.False(emitter.IsAlive);

        // Hiding and showing the emitter must start the burst anew.
        emitter.SetActive(false);
        emitter.SetActive(true);
        Step();
        Assert.Equal(7, emitter.Count);
    }

    [Fact]
    public void A_stream_runs_until_stopped_without_touching_the_chance_of_the_game()
    {
        // The value that follows seed 5 is noted and the seed set again. If the emitter drew from
        // Rng, the value read at the end would differ.
        Rng.Seed(5);
        var expected = Rng.Value;
        Rng.Seed(5);
        var emitter = Shown(Sparkle with { Rate = 20 });
        StepSeconds(3);
        // At 20 a second and a life of half a second, about 10 are alive at a time.
        Assert.InRange(emitter.Count, 9, 11);

        emitter.Stop();
        StepSeconds(0.6);
        Assert.Equal((false, expected), (emitter.IsAlive, Rng.Value));
    }

    private static ParticleEmitter Shown(ParticleSettings settings)
    {
        var emitter = new ParticleEmitter(settings);
        Stage.Add(new SceneObject("effect") { emitter });
        return emitter;
    }
}
