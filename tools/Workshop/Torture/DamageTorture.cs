using System.Text;
using System.Text.RegularExpressions;

namespace Graveshift.Workshop;

/// <summary>Damages one file of a seasoned game's data folder at a time. The game must start from the copies that are left.</summary>
public sealed class DamageTorture : IDisposable
{
    private const int Mark = 777;
    private const int Level = Profiles.SeasonedLevel;
    private const int FlippedByteCount = 4;

    private static readonly Regex Id = new(@"(?<=\\?""(?:mapObjectPresetId|id)\\?"":\\?"")\w+");

    private static readonly string[] Targets =
    [
        PreferenceStore.FileName,
        UserSaveDataManager.LOCAL_FILE_NAME_SAVED_DATA,
        GameController.LEVEL_SAVED_STATE_DATA_KEY + ".dat",
        FolderGameServices.SavedGamePath("cloud", GameServicesCloudSaver.m_saveName),
    ];

    private readonly TemporaryFolder original = new();
    private readonly Random random;

    public DamageTorture(int seed)
    {
        random = new Random(seed);
        File.WriteAllText(Path.Combine(original.Path, HostSettings.FileName), """{ "cloudFolder": "cloud" }""");
        using var game = Profiles.Season(Start(original.Path, hour: 0).Boot());
        SaveMark.Save(Mark);
    }

    public static IEnumerable<(string Target, Damage Damage)> Cases =>
        from target in Targets from damage in Enum.GetValues<Damage>() select (target, damage);

    /// <summary>Null, or what went wrong.</summary>
    public string? Try(string target, Damage damage)
    {
        using var folder = TemporaryFolder.CopyOf(original.Path);
        Harm(Path.Combine(folder.Path, target), damage);
        using var game = Start(folder.Path, hour: 1);
        if (!game.TryWaitUntil(() => Driver.IsInPlay, 60))
            return $"{target} {damage}: the game did not start. {game.Errors.LastOrDefault()}";

        var found = (User.MainLevelNum, SaveMark.Current);
        if (found != (Level, new SaveMark(Mark, Mark)))
            return $"{target} {damage}: the game went on with {found}";

        SaveMark.Save(Mark + 1);
        game.Wait(1);
        game.Away(0);
        return SaveMark.Current == new SaveMark(Mark + 1, Mark + 1) ? null
            : $"{target} {damage}: the next save came back as {SaveMark.Current}";
    }

    public void Dispose() => original.Dispose();

    private static Driver Start(string folder, int hour) =>
        new(new DriverOptions { DataFolder = folder, FramesPerSecond = 10, Now = DriverOptions.DefaultNow.AddHours(hour) });

    private void Harm(string path, Damage damage)
    {
        if (damage == Damage.Deleted)
            File.Delete(path);
        else if (damage == Damage.Unwritable)
            Directory.CreateDirectory(path + SafeFile.TemporarySuffix);
        else
            File.WriteAllBytes(path, Spoil(File.ReadAllBytes(path), damage));
    }

    private byte[] Spoil(byte[] bytes, Damage damage)
    {
        switch (damage)
        {
            case Damage.Cut:
                return bytes[..random.Next(1, bytes.Length)];
            case Damage.FlippedBytes:
                for (var i = 0; i < FlippedByteCount; i++)
                    bytes[random.Next(bytes.Length)] ^= byte.MaxValue;
                return bytes;
            case Damage.Garbage:
                random.NextBytes(bytes);
                return bytes;
            case Damage.WrongShape:
                return """{"MainUserState":[1],"allMapObjects":{"a":2}}"""u8.ToArray();
            case Damage.UnknownIds:
                var text = Id.Replace(Encoding.UTF8.GetString(bytes), id => random.Next(4) == 0 ? "unknown" : id.Value);
                return Encoding.UTF8.GetBytes(text);
            default:
                return [];
        }
    }
}
