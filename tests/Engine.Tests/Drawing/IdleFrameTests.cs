/*
 * Guards against garbage made in the frame loop. The scene mixes a working rig, particles, rich
 * text, a radial fill, tiling and a rig figure, and the same 240 frames of stepping and drawing
 * are measured twice.
 */
using SkiaSharp;

namespace Graveshift.Engine.Tests;

/// <summary>What a frame costs when nothing is asked of it.</summary>
public sealed class IdleFrameTests : EngineTest
{
    [Fact]
    public void Stepping_and_drawing_a_lively_scene_allocates_nothing()
    {
        Stage.Add(new SceneObject("camera") { new Camera() });
        Stage.Add(new SceneObject("worker") { new RigClip("Rigs/Worker", "7_working") });
        Stage.Add(new SceneObject("sparks") { new ParticleEmitter(new("FX/Particles/star") { Rate = 30, Colors = [Color.Hex("#fc0")] }) });
        Stage.Add(Canvas.Create("canvas", 0,
            new Label("Dig <color=red>墓</color>") { Outline = 5 }.Boxed().Sized(300, 80),
            new Image("Art/Things/coin") { Fill = FillMode.Radial, FillAmount = 0.4f }.Boxed().Sized(90, 90),
            new RawImage("Art/Things/bat") { UvRect = new Rect(0, 0, 3, 3) }.Boxed().Sized(300, 300),
            new RigFigure("Rigs/Bomb", "idle").Boxed().Sized(200, 200)).Object);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        var canvas = surface.Canvas;

        long Play()
        {
            // The count covers this thread alone, so work done on others does not show in it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 240; frame++)
            {
                Step();
                Run.Draw(canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first pass fills caches and buffers, and its count above 0 also proves that the
        // measure works. The second pass must then allocate nothing.
        Assert.True(Play() > 0);
        Assert.Equal(0, Play());
        // A scene that failed with logged errors could look cheap, so errors fail the test too.
        Assert.Empty(Errors);
    }
}
