namespace Graveshift.Engine.Drawing;

/// <summary>Bounds the memory held by rasters, dropping those that have gone undrawn for longest.</summary>
internal sealed class RasterBudget(long limit)
{
    private const int ScreensKept = 8;

    private readonly List<(Raster Raster, List<Raster> Home)> all = [];
    private long uses;
    private long usesBeforeFrame;
    private long sparedAfter = long.MaxValue;

    public long Bytes { get; private set; }

    /// <summary>Fits the limit to the screen. What this frame and the last one show is kept whatever it takes.</summary>
    public void BeginFrame(float screenPixels)
    {
        limit = (long)(ScreensKept * 4 * screenPixels);
        (sparedAfter, usesBeforeFrame) = (usesBeforeFrame, uses);
    }

    public Raster Use(Raster raster)
    {
        raster.LastUse = ++uses;
        return raster;
    }

    public Raster Admit(Raster raster, List<Raster> home)
    {
        if (Bytes + raster.Bytes > limit)
            TrimTo(limit * 3 / 4 - raster.Bytes);

        home.Add(raster);
        all.Add((raster, home));
        Bytes += raster.Bytes;
        return Use(raster);
    }

    private void TrimTo(long bytes)
    {
        all.Sort((a, b) => b.Raster.LastUse.CompareTo(a.Raster.LastUse));
        while (Bytes > bytes && all.Count > 0 && all[^1].Raster.LastUse <= sparedAfter)
        {
            var (oldest, home) = all[^1];
            all.RemoveAt(all.Count - 1);
            home.Remove(oldest);
            Bytes -= oldest.Bytes;
            oldest.Dispose();
        }
    }
}
