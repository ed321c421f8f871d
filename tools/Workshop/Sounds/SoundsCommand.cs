using System.CommandLine;
using SkiaSharp;

namespace Graveshift.Workshop;

/// <summary>Lets a developer hear and see the sounds without playing the game.</summary>
public static class SoundsCommand
{
    private const int Columns = 5;
    private const int CellWidth = 320;
    private const int CellHeight = 100;

    [Subcommand]
    private static Command Create()
    {
        var folder = new Argument<string>("folder");
        var command = new Command("sounds", "Write every clip as a WAV file, and a sheet of their waveforms.") { folder };
        command.SetAction(parsed => Write(parsed.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        using var run = new Run(new RunOptions { Clock = new ManualClock(DriverOptions.DefaultNow), DataFolder = folder });
        var clips = SoundChecks.Clips.ToList();
        using var sheet = new SKBitmap(Columns * CellWidth, (clips.Count + Columns - 1) / Columns * CellHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach (var (index, clip) in clips.Index())
        {
            var samples = Synthesizer.Render(RecipeReader.Load(clip)!);
            var name = clip[SoundManager.ClipsFolder.Length..].Replace('/', '-');
            var caption = $"{name}  {samples.Length / 2f / Synthesizer.SampleRate:0.0} s  {Synthesizer.LoudnessOf(samples):0} dB";
            WriteWave(Path.Combine(folder, name + ".wav"), samples);
            DrawWaveform(canvas, new SKPoint(index % Columns * CellWidth, index / Columns * CellHeight), samples, caption);
            Console.WriteLine(caption);
        }

        using var picture = File.Create(Path.Combine(folder, "waveforms.png"));
        sheet.Encode(picture, SKEncodedImageFormat.Png, 100);
    }

    private static void DrawWaveform(SKCanvas canvas, SKPoint corner, float[] samples, string caption)
    {
        using var paint = new SKPaint { Color = SKColors.Indigo };
        using var font = new SKFont { Size = 13 };
        var middle = corner.Y + CellHeight / 2f;
        foreach (var (x, slice) in samples.Chunk(samples.Length / (CellWidth - 10) + 1).Index())
            canvas.DrawLine(corner.X + x, middle - slice.Max() * CellHeight / 2,
                corner.X + x, middle - slice.Min() * CellHeight / 2, paint);
        canvas.DrawText(caption, corner.X, corner.Y + CellHeight - 4, SKTextAlign.Left, font, paint);
    }

    private static void WriteWave(string path, float[] stereo)
    {
        const short Pcm = 1, Channels = 2, BytesPerFrame = 4, Bits = 16;
        const int FormatBytes = 16, HeaderBytes = 36;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + stereo.Length * sizeof(short));
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(Synthesizer.SampleRate);
        file.Write(Synthesizer.SampleRate * BytesPerFrame);
        file.Write(BytesPerFrame);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(stereo.Length * sizeof(short));
        foreach (var sample in stereo)
            file.Write((short)(sample * short.MaxValue));
    }
}
