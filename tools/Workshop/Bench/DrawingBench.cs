/*
 * Draws one scene of turning pictures and outlined labels in two ways on the same Skia canvas and
 * compares the times. BuildScene sets it up as engine objects, and DirectDrawing returns an action
 * that makes the matching Skia calls itself. Both take places from Spot and the angle from Turner,
 * so a change to one side's scene has to be made on the other too, or the ratio compares different
 * work.
 */
using SkiaSharp;

namespace Graveshift.Workshop;

/// <summary>Measures what the engine adds to drawing: a scene through the engine, and the same straight to Skia.</summary>
public static class DrawingBench
{
    private const int Parts = 600;
    private const int Labels = 40;
    private const int Frames = 120;
    private const int PartPixels = 60;
    private const float PixelsPerUnit = 0.5f;
    private const float FontSize = 38;
    private const float Outline = 4.5f;
    private const string Picture = "Art/Things/headstone";
    private const string Caption = "+128.4K";

    [Benchmark]
    private static IEnumerable<Figure> Measure()
    {
        var clock = new ManualClock(DateTimeOffset.UnixEpoch);
        using var run = new Run(new RunOptions { Clock = clock, DataFolder = Path.GetTempPath() });
        using var surface = SKSurface.Create(new SKImageInfo((int)(Screen.Width * PixelsPerUnit), (int)(Screen.Height * PixelsPerUnit)));
        var canvas = surface.Canvas;
        var direct = DirectDrawing(canvas);
        BuildScene();

        void Frame()
        {
            // The clock moves by hand, so each frame lasts a sixtieth of a second for the engine
            // however long it takes to draw.
            clock.Advance(1 / 60.0);
            run.Step();
            run.Draw(canvas);
        }

        var (engine, skia) = Timing.Compare(Frames, Frame, direct);
        // Counted after the comparison has already run many frames, so first-time allocations are
        // left out. With a budget of 0, a single byte on this thread is too much.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return
        [
            new($"{Parts} moving parts and {Labels} labels, by the engine", engine, "ms"),
            new("The same, straight to Skia", skia, "ms"),
            new("The engine against Skia alone", engine / skia, "times", 1.5),
            new("Allocated by such a frame", allocated, "bytes", 0),
        ];
    }

    private static void BuildScene()
    {
        // Half the screen's height in world units, which makes the camera's view as high as the
        // screen.
        var camera = new Camera { HalfHeight = Screen.Height / 2 / Renderer.ArtUnitsPerWorldUnit };
        Stage.Add(new SceneObject("camera") { camera });
        for (var i = 0; i < Parts; i++)
        {
            // Rising sorting orders give the parts the same drawing order as the loop in
            // DirectDrawing.
            var part = new SceneObject("part") { new Sprite(Picture) { SortingOrder = i }, new Turner() };
            part.Position = camera.ScreenToWorld(Spot(i, Parts)).WithZ(1);
            Stage.Add(part);
        }

        var canvas = Canvas.Create("labels", 0);
        for (var i = 0; i < Labels; i++)
        {
            // Labels are placed from the canvas's centre, while Spot measures from the screen's
            // corner.
            var spot = Spot(i, Labels) - Screen.Size / 2;
            canvas.Object.Add(new Label(Caption) { FontSize = FontSize, Outline = Outline }.Boxed().Sized(200, 50).At(spot.X, spot.Y));
        }

        Stage.Add(canvas.Object);
    }

    /// <summary>
    /// Image, font, text and paints are made once and held by the returned action, so that only
    /// drawing is timed.
    /// </summary>
    private static Action DirectDrawing(SKCanvas canvas)
    {
        var image = PartImage();
        var font = new SKFont(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "Fonts", "OpenSans-ExtraBold.ttf")), FontSize);
        var text = SKTextBlob.Create(Caption, font);
        // A stroke lies half inside the letter's edge, where the fill covers it, so 9 units of
        // width show a rim of 4.5.
        var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 2 * Outline, StrokeJoin = SKStrokeJoin.Round };
        var fill = new SKPaint { IsAntialias = true, Color = SKColors.White };
        return () =>
        {
            canvas.Clear(SKColors.Black);
            for (var i = 0; i < Parts; i++)
            {
                // Spot keeps both coordinates between 0.1 and 0.85 of the screen. Part 300 of 600
                // lands at about 0.41 across and 0.475 down, then is halved into pixels.
                var spot = Spot(i, Parts) * PixelsPerUnit;
                canvas.ResetMatrix();
                canvas.Translate(spot.X, spot.Y);
                canvas.RotateDegrees(Turner.Angle);
                canvas.DrawImage(image, -PartPixels / 2, -PartPixels / 2, new SKSamplingOptions(SKFilterMode.Linear));
            }

            canvas.ResetMatrix();
            canvas.Scale(PixelsPerUnit);
            for (var i = 0; i < Labels; i++)
            {
                var spot = Spot(i, Labels);
                // The rim goes first, or it would cover the fill.
                canvas.DrawText(text, spot.X, spot.Y + Outline / 2, rim);
                canvas.DrawText(text, spot.X, spot.Y, fill);
            }

            // The engine draws on this canvas too and must not inherit the scale.
            canvas.ResetMatrix();
        };
    }

    /// <summary>
    /// Renders the picture once, at the size in pixels at which the direct side draws it.
    /// </summary>
    private static SKImage PartImage()
    {
        using var surface = SKSurface.Create(new SKImageInfo(PartPixels, PartPixels));
        var painter = new Painter();
        painter.Begin(surface.Canvas, SKRect.Create(PartPixels, PartPixels), Vector2.One);
        painter.DrawTexture(Texture.Load(Picture)!, new Rect(0, 0, 1, 1), Color.White);
        painter.End();
        return surface.Snapshot();
    }

    /// <summary>Scatters things evenly over the screen, clear of its edges.</summary>
    private static Vector2 Spot(int index, int count) =>
        Screen.Size * (new Vector2(0.1f) + 0.75f * new Vector2(index * 0.618034f % 1, (float)index / count));

    private sealed class Turner : Component
    {
        /// <summary>
        /// Grows by 2.3 degrees a frame, from 1 at frame 0 to 24 at frame 10, so no part keeps its
        /// rotation from one frame to the next.
        /// </summary>
        public static float Angle => 1 + 2.3f * Clock.FrameCount;

        protected override void OnFrame() => Object.LocalAngles = new Vector3(0, 0, Angle);
    }
}
