/*
 * Draws the content folder's pictures and rigs on snapshots, where a drawing that throws fails the
 * test. PathsOf supplies the paths without extension, which is the form the loaders take. The
 * results are not compared with anything.
 */
namespace Graveshift.Engine.Tests;

/// <summary>Art is only read when it is first drawn, so a slip in a rare picture would otherwise wait for a player.</summary>
public sealed class ShippedArtTests : EngineTest
{
    [Fact]
    public void Every_picture_can_be_drawn()
    {
        // With extensions gone, a name that exists both as svg and as rig is dropped here and left
        // to the rig tests.
        var sheets = PathsOf("svg").Except(PathsOf("rig"));
        Assert.All(sheets.SelectMany(ArtLibrary.Shared.PicturesIn), path =>
            _ = new Snapshot(painter => painter.DrawTexture(Texture.Load(path)!, Snapshot.Whole, Color.White)));
    }

    [Fact]
    public void Every_sequence_and_every_skin_of_every_rig_can_be_drawn() =>
        Assert.All(PathsOf("rig").Select(Rig.Load).OfType<Rig>(), rig =>
        {
            // A skin that some sequence already wears is drawn along with that sequence. The
            // remaining skins are tried on the first sequence, so no full cross of skins and
            // sequences is needed.
            var tints = rig.Skins.Except(rig.Sequences.Select(sequence => sequence.Skin));
            var poses = rig.Sequences.Select(sequence => (sequence, (string?)null))
                .Concat(tints.Select(tint => (rig.Sequences.First(), tint)));
            _ = new Snapshot(painter =>
            {
                painter.Transform = Matrix3x2.CreateScale(0.1f);
                foreach (var (sequence, skin) in poses)
                    rig.Draw(painter, sequence, sequence.FrameCount / 2f, skin, Color.White);
            });
        });

    [Fact]
    public async Task Every_rig_can_be_made_on_many_threads_at_once()
    {
        // A library of its own starts with nothing made, whatever other tests have drawn.
        var library = new ArtLibrary(Content.ReadFile);
        var rigs = PathsOf("rig").Select(library.FindRig).OfType<Rig>().ToList();
        Task[] missed;
        do
        {
            missed = [];
            _ = new Snapshot(painter =>
            {
                (painter.Transform, painter.Patience) = (Matrix3x2.CreateScale(0.1f), TimeSpan.Zero);
                // With no patience the painter skips art that is not ready and lists its tasks in
                // Missed. Those are awaited together and the rigs drawn again, until a pass misses
                // nothing.
                foreach (var rig in rigs)
                    rig.Draw(painter, rig.Sequences.First(), 0, null, Color.White);
                missed = [.. painter.Missed];
            });
            await Task.WhenAll(missed);
        }
        while (missed.Length > 0);
    }

    private static IEnumerable<string> PathsOf(string extension) =>
        Content.List("", $"*.{extension}").Select(file => Path.ChangeExtension(file, null));
}
