/*
 * Exercises the preference store, SafeFile, the file queue and the bounded log against real files
 * in the data folder. The store and the log write through the one queue held here, so a test must
 * dispose the store or wait for the queue before it looks at the disk. Failures are provoked with
 * damaged text, a blocked temporary path and a full device.
 */
namespace Graveshift.Engine.Tests;

/// <summary>Preferences, safe writes and the file queue.</summary>
public sealed class StorageTests : EngineTest
{
    private readonly FileQueue queue = new();

    private string StorePath => Path.Combine(DataFolder, PreferenceStore.FileName);

    [Fact]
    public void Preferences_keep_their_kind_and_value_over_a_restart()
    {
        // Disposing writes the values out before the second store reads them.
        using (var store = new PreferenceStore(DataFolder, queue))
        {
            store.Set("int", -7);
            // Written as a bare 1, this could come back as an integer, so the kind must survive
            // too.
            store.Set("whole float", 1f);
            store.Set("float", 0.6f);
            // Text that looks like a date must return letter for letter, offset included.
            store.Set("text", "2027-03-01T12:00:00+03:00");
        }

        using var again = new PreferenceStore(DataFolder, queue);
        Assert.Equal((-7, 1f, 0.6f), (again.Get("int", 0), again.Get("whole float", 0f), again.Get("float", 0f)));
        Assert.Equal("2027-03-01T12:00:00+03:00", again.Get("text", ""));
        // Asking for another kind gives the default, not a conversion.
        Assert.Equal(5, again.Get("text", 5));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"cut sho")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": {}}")]
    public void A_corrupt_store_is_set_aside(string damage)
    {
        File.WriteAllText(StorePath, damage);
        using (var store = new PreferenceStore(DataFolder, queue))
            store.Set("a", 1);

        // The damaged text is kept under a numbered name, so nothing is lost when the new store is
        // written.
        Assert.Equal(damage, File.ReadAllText(StorePath + SafeFile.SetAsideSuffix + "-1"));
        Assert.Single(Errors);
        Assert.Equal(1, new PreferenceStore(DataFolder, queue).Get("a", 0));
    }

    [Fact]
    public void A_failed_write_leaves_the_old_store_and_is_tried_again()
    {
        using var store = new PreferenceStore(DataFolder, queue);
        store.Set("a", 1);
        // Dispose serves as a flush here, and the test goes on using the store afterwards.
        store.Dispose();

        // A directory at the temporary path makes the next write fail before it can touch the old
        // file.
        var obstacle = Directory.CreateDirectory(StorePath + SafeFile.TemporarySuffix);
        store.Set("a", 2);
        store.Dispose();
        Assert.Single(Errors);
        Assert.Equal(1, new PreferenceStore(DataFolder, queue).Get("a", 0));

        obstacle.Delete();
        // No new Set is needed: the failed change is still pending and goes out now.
        store.Dispose();
        Assert.Equal(2, new PreferenceStore(DataFolder, queue).Get("a", 0));
    }

    [Fact]
    public void A_write_that_runs_out_of_room_harms_no_copy_and_leaves_nothing_behind()
    {
        // Writes to this device fail for lack of space. Where it does not exist, the test ends
        // without checking anything.
        const string FullDisk = "/dev/full";
        if (!File.Exists(FullDisk))
            return;

        var (path, backup) = (Path.Combine(DataFolder, "save"), Path.Combine(DataFolder, "backup"));
        SafeFile.Write(path, "older", backup);
        // The second write moves "older" into the backup, so both copies have known contents.
        SafeFile.Write(path, "old", backup);
        // Sends the temporary file's data to the full device.
        File.CreateSymbolicLink(path + SafeFile.TemporarySuffix, FullDisk);

        Assert.Throws<IOException>(() => SafeFile.Write(path, "new", backup));
        Assert.Equal(("old", "older"), (SafeFile.Read(path), SafeFile.Read(backup)));
        Assert.False(File.Exists(path + SafeFile.TemporarySuffix));
    }

    [Fact]
    public void Work_on_one_file_keeps_its_order_and_waiting_rewrites_give_way_to_the_newest()
    {
        using var slowDisk = new ManualResetEventSlim();
        var done = new List<string>();
        // Holds up the queue, so the jobs below are still waiting when the next ones arrive.
        queue.Add(StorePath, slowDisk.Wait);
        queue.Rewrite(StorePath, () => done.Add("stale"));
        // The path is spelt differently but means the same file, so this replaces "stale".
        queue.Rewrite(Path.Combine(DataFolder, ".", PreferenceStore.FileName), () => done.Add("first"));
        queue.Add(StorePath, () => done.Add("append"));
        // The append in between keeps this from replacing "first", since that would change the
        // order.
        queue.Rewrite(StorePath, () => done.Add("last"));
        slowDisk.Set();
        queue.WaitFor(StorePath);

        Assert.Equal(["first", "append", "last"], done);
    }

    [Fact]
    public void A_log_file_stays_within_its_limit_and_keeps_the_newest_lines()
    {
        var path = Path.Combine(DataFolder, "reports", "test.log");
        var log = new BoundedLogFile(path, queue, maxBytes: 100);
        // These lines come to at least 1,690 bytes, far beyond the limit of 100.
        for (var line = 0; line < 200; line++)
            log.Append($"line {line}");
        queue.WaitForAll();

        Assert.All(Directory.GetFiles(Path.GetDirectoryName(path)!), file => Assert.InRange(new FileInfo(file).Length, 1, 100));
        Assert.Equal("line 199", File.ReadLines(path).Last());
    }
}
