using SkiaSharp;

namespace Graveshift.Desktop;

/// <summary>Does behind the title, a little each frame, what is slow only the first time, so that play does not stumble over it.</summary>
internal sealed class WarmUp
{
    private const string Picture = "GUI/Icons/coin";
    private const string SlicedPicture = "GUI/Kit/window";

    private static readonly Rect Area = new(100, 100, 300, 300);

    private readonly Painter painter = new();
    private readonly Queue<Action> strokes;
    private Queue<string>? panels;

    // The graphics driver compiles a program for each way of drawing, crossed with each way of colouring.
    public WarmUp() => strokes = new(
        from draw in WaysOfDrawing()
        from tint in (Color[])[Color.White, Color.White.WithAlpha(0.5f), Color.Black]
        from isGrey in (bool[])[false, true]
        where !isGrey || tint == Color.White
        select (Action)(() =>
        {
            painter.Grey = isGrey;
            draw(tint);
        }));

    public bool IsDone => strokes.Count == 0 && panels is { Count: 0 };

    /// <summary>Leaves scribbles on the canvas, to be painted over.</summary>
    public void Advance(SKCanvas canvas, SKRect viewport)
    {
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

    private Action<Color>[] WaysOfDrawing() =>
    [
        tint => painter.FillRect(Area, tint),
        tint => painter.DrawTexture(Texture.Load(Picture)!, Area, tint),
        tint => painter.DrawSliced(Texture.Load(SlicedPicture)!, Area, tint),
        tint => painter.DrawTiled(Texture.Load(Picture)!, Area, new Rect(0, 0, 2, 2), tint),
        tint => painter.DrawSector(Texture.Load(Picture)!, Area, 0.7f, tint),
    ];
}
