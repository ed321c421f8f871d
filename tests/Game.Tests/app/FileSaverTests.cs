/*
 * Checks writing, fallback and clearing of one saved file in a folder that does not exist at
 * first. Saver builds a new object at each use, so nothing can pass between calls except through
 * the disk and the shared file queue.
 */
namespace Graveshift.Tests;

/// <summary>A saved file and its spare copies.</summary>
public sealed class FileSaverTests : AppTest
{
    private FileSaver Saver => new(Path.Combine(DataFolder, "new folder") + "/", "map.dat");

    [Fact]
    public void A_rewrite_keeps_the_text_before_it_as_the_backup()
    {
        Saver.SaveData("first", silent: true);
        // The first write has no earlier text to keep, and it leaves no temporary file behind.
        Assert.Equal(["map.dat"], FileNames());

        Saver.SaveData("second", silent: true);
        Assert.Equal(["map.dat", "map.dat.backup"], FileNames());
        Assert.Equal(("second", "first"), (Saver.LoadText(), File.ReadAllText(Saver.fullBackupFileName)));
    }

    /// <summary>
    /// The expected number tells which copy was read: 1 the file, 2 the backup, 3 the temporary.
    /// The text "null" is valid JSON but holds no object, so it counts as unreadable.
    /// </summary>
    [Theory]
    [InlineData("[1]", "[2]", 1)]
    [InlineData("[1", "[2]", 2)]
    [InlineData("null", "[2]", 2)]
    [InlineData("", "\0\0\0", 3)]
    public void Reading_falls_back_on_the_backup_and_then_the_temporary(string file, string backup, int expected)
    {
        Directory.CreateDirectory(Saver.path);
        File.WriteAllText(Saver.fullFileName, file);
        File.WriteAllText(Saver.fullBackupFileName, backup);
        File.WriteAllText(Saver.fullTmpFileName, "[3]");

        Assert.Equal([expected], Saver.LoadObject<List<int>>());
    }

    [Fact]
    public void Separate_savers_of_one_file_write_read_and_clear_in_order()
    {
        for (var round = 1; round <= 20; round++)
        {
            for (var write = 1; write <= round; write++)
                Saver.SaveDataAsync($"{write}", silent: true);
            // Reading has to wait for the queued writes, or it would return a number below the
            // round.
            Assert.Equal(round, Saver.LoadObject<int>());

            Saver.SaveDataAsync("doomed", silent: true);
            // The write just queued must not bring the file back after the clearing.
            Saver.ClearAllFiles();
            WaitForDisk();
            Assert.Empty(FileNames());
        }
    }

    /// <summary>
    /// Sorted, because the order in which a folder lists its files is not guaranteed.
    /// </summary>
    private IEnumerable<string?> FileNames() => Directory.GetFiles(Saver.path).Select(Path.GetFileName).Order();
}
