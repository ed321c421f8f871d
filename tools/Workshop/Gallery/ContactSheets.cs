/*
 * Both entry points reduce their input to a list of captioned cells, each holding a drawing action
 * that has not run yet. Write then works out the grid, runs the actions one after another on a
 * single Skia surface and saves the result as an image file. An empty list gives false and leaves
 * no file behind. Cells fill the sheet from left to right and from the top row down, although the
 * painter's Y axis points up.
 */
using SkiaSharp;

namespace Graveshift.Workshop;

/// <summary>Lays out the pictures of a sheet, or the sequences of a rig as strips of frames, in one image.</summary>
public static class ContactSheets
{
    private const int SheetWidth = 1600;
    private const int CaptionHeight = 22;
    private const int Margin = 6;
    private static readonly SKColor Ground = SKColor.Parse("#456358");
    private static readonly TextStyle Caption = new(14, 8, Bold: false, Wrap: false, TextAlign.Center, VerticalAlign.Middle);

    /// <summary>Writes every picture of an SVG file whose path passes the filter; false if there is none.</summary>
    public static bool WritePictures(string path, string file, int cell = 200, Func<string, bool>? filter = null) =>
        Write(file, new Vector2(cell), 1, [..
            from picture in ArtLibrary.Shared.PicturesIn(path)
            where filter?.Invoke(picture) ?? true
            select Pictured(Texture.Load(picture)!)]);

    /// <summary>Writes evenly spaced moments of every sequence whose name passes the filter, then each skin that no name selects.</summary>
    public static bool WriteRig(
        Rig rig, string file, int cell = 200, int moments = 8, Func<string, bool>? filter = null, string? skin = null)
    {
        var sequences = rig.Sequences.Where(sequence => filter?.Invoke(sequence.Name) ?? true).ToList();
        // The frames run from 0 to FrameCount, both included: 8 moments of a 70-frame sequence
        // give 0, 10, 20 and so on to 70. A single moment takes the last frame, which also avoids
        // dividing by zero. The first cell carries the sequence's name, the others their frame
        // number.
        var strips =
            from sequence in sequences
            from moment in Enumerable.Range(0, moments)
            let frame = moments == 1 ? sequence.FrameCount : sequence.FrameCount * moment / (moments - 1)
            select Posed(moment == 0 ? sequence.Name : $"{frame}", rig, sequence, frame, skin);
        // Such a skin borrows frame 0 of the first sequence, so there has to be one. With a filter
        // these cells are left out.
        var tints =
            from tint in rig.Skins.Except(rig.Sequences.Select(sequence => sequence.Skin))
            where filter is null && sequences.Count > 0
            select Posed(tint, rig, sequences[0], 0, tint);
        // The cell takes the proportions of the rig, because Posed scales by width alone.
        return Write(file, new Rect(0, 0, cell, cell).Fit(rig.Bounds.Size).Size, moments, [.. strips, .. tints]);
    }

    private static Cell Pictured(Texture texture) =>
        new(Path.GetFileName(texture.Path), (painter, box) => painter.DrawTexture(texture, box.Fit(texture.Size), Color.White));

    private static Cell Posed(string name, Rig rig, RigSequence sequence, int frame, string? skin) => new(name, (painter, box) =>
    {
        // The order matters: the rig's centre goes to the origin, is scaled there, and only then
        // moves to the middle of the box.
        painter.Transform = Matrix3x2.CreateTranslation(-rig.Bounds.Center) * Matrix3x2.CreateScale(box.Width / rig.Bounds.Width)
            * Matrix3x2.CreateTranslation(box.Center);
        rig.Draw(painter, sequence, frame, skin, Color.White);
    });

    private static bool Write(string file, Vector2 size, int cellsPerStrip, List<Cell> cells)
    {
        if (cells.Count == 0)
            return false;

        var pitch = size + new Vector2(0, CaptionHeight);
        // A row holds whole strips, and at least one even if that exceeds SheetWidth. Cells 100
        // wide in strips of 8 give 16 columns; cells 250 wide give 6 / 8 = 0 strips, raised to 1,
        // so 8 columns and 2000 pixels.
        var columns = Math.Min(cells.Count, Math.Max(1, (int)(SheetWidth / pitch.X) / cellsPerStrip) * cellsPerStrip);
        // The row count rounds up: 17 cells in 8 columns need 24 / 8 = 3 rows.
        var area = Vector2.Round(pitch * new Vector2(columns, (cells.Count + columns - 1) / columns));
        using var surface = SKSurface.Create(new SKImageInfo((int)area.X, (int)area.Y));
        surface.Canvas.Clear(Ground);
        var painter = new Painter();
        painter.Begin(surface.Canvas, SKRect.Create(area.X, area.Y), area);
        foreach (var (index, cell) in cells.Index())
        {
            // This is the lower left corner of the picture; the strip of CaptionHeight lies
            // beneath it.
            var corner = new Vector2(index % columns * pitch.X, area.Y - index / columns * pitch.Y - size.Y);
            // One factor shrinks both sides, so the proportions stay: a width of 200 becomes 188,
            // with 6 free on either side.
            cell.Draw(painter, Rect.Around(corner + size / 2, size * (1 - 2 * Margin / size.X)));
            // Posed leaves its own transform on the painter, which would move and scale the
            // caption too.
            painter.Transform = Matrix3x2.Identity;
            var caption = new TextBlock().Arrange(cell.Name, Caption, new Vector2(size.X, CaptionHeight));
            caption.Draw(painter, corner, Color.White, 0, Color.Clear);
        }

        painter.End();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
        return true;
    }

    private sealed record Cell(string Name, Action<Painter, Rect> Draw);
}
