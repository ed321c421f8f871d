using SkiaSharp;

namespace Graveshift.Desktop;

/// <summary>Does behind the title, a little each frame, what is slow only the first time, so that play does not stumble over it.</summary>
internal sealed class WarmUp(IDisplay display)
{
    private readonly Painter painter = new();
    private Queue<Action>? strokes;
    private Queue<string>? panels;

    public bool IsDone => strokes is { Count: 0 } && panels is { Count: 0 } && !display.IsRehearsing;

    /// <summary>Leaves scribbles on the canvas, to be painted over.</summary>
    public void Advance(SKCanvas canvas, SKRect viewport)
    {
        if (strokes is null)
        {
            // The rarer ways of drawing are many, and are tried out elsewhere; the driver keeps what it learns on disk.
            display.Rehearse(SKRectI.Ceiling(viewport).Size);
            strokes = new(new WaysOfDrawing(painter, Screen.Width / viewport.Width).Common);
        }

        if (strokes.TryDequeue(out var stroke))
        {
            painter.Begin(canvas, viewport);
            stroke();
            painter.End();
            canvas.Flush();
            return;
        }

        // Building and copying a panel loads its code and reads its sheets.
        panels ??= new(Templates.Paths.Where(path => path.StartsWith(Ui.GUIManager.GUI_PANELS_RESOURCES_PATH, StringComparison.Ordinal)));
        if (panels.TryDequeue(out var panel))
            Templates.Embed(panel);
    }
}
