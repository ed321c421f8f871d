/*
 * Plays the game in folders that act as separate homes and checks which profile a later start
 * finds. Start writes a home's settings, including the path of its cloud, and creates a Driver
 * over that folder; by default homes with the same parent share one cloud. Visit is one whole
 * session: boot, note the gems found, play, set new gems, close. Since a closed game leaves just
 * its files behind, the next start on the same folder is a true restart.
 */
using Newtonsoft.Json.Linq;

namespace Graveshift.Tests;

/// <summary>The profile over restarts, crashes and a shared cloud.</summary>
public sealed class SaveTests : IDisposable
{
    private readonly TemporaryFolder root = new();

    public void Dispose() => root.Dispose();

    [Fact]
    public void A_profile_with_every_record_comes_back_unchanged_through_each_copy_alone()
    {
        // The game is closed before the file is read, so the comparison uses the final save.
        using (var game = Start(root.Path, "home"))
            UseEveryRecord(game.Boot());

        var saved = JObject.Parse(File.ReadAllText(Path.Combine(root.Path, "home", UserSaveDataManager.LOCAL_FILE_NAME_SAVED_DATA)));
        // A null record would be one that UseEveryRecord failed to fill, and the comparison below
        // would prove nothing about it.
        Assert.DoesNotContain(saved.Properties(), record => record.Value.Type == JTokenType.Null);

        string[] copies = ["preferences", "user_saved_data", GameServicesCloudSaver.m_saveName];
        foreach (var copy in copies)
        {
            using var folder = TemporaryFolder.CopyOf(root.Path);
            // Deletes the two other copies under whatever extension and in whatever subfolder they
            // lie, the cloud's included, so the profile can come back from the remaining one
            // alone.
            foreach (var other in copies.Except([copy]))
                Array.ForEach(Directory.GetFiles(folder.Path, other + ".*", SearchOption.AllDirectories), File.Delete);

            using var game = Start(folder.Path, "home");
            game.Wait(1);
            // Compared as soon as the data is in, before the boot goes on and play can change it.
            game.WaitUntil(() => User.InitialDataWasLoaded);
            // Takes the stored save date instead of the present time, otherwise the two texts
            // would differ by the date.
            var loaded = JObject.Parse(GameJson.Serialize(new UserDataSaveHolder(User, UserSaveDataManager.GetUserSavedData()!.saveDate)));
            Assert.Equal(saved.ToString(), loaded.ToString());
            Assert.Empty(game.Boot().Errors);
        }
    }

    [Fact]
    public void Two_homes_that_share_a_cloud_go_on_from_the_longer_play()
    {
        // Traced by played seconds: desk saves 5 gems at 30, and laptop takes them over and saves
        // 6 at 40. Desk, now pointed at another cloud, still finds its own 5 and saves 7 at 90.
        // Laptop goes on from 6 and saves 8 at 50. Back on the shared cloud, desk's 90 beats 50,
        // so it finds 7 and leaves 9, which laptop then takes over.
        Assert.Equal(0, Visit("desk", seconds: 30, gems: 5));
        Assert.Equal(5, Visit("laptop", seconds: 10, gems: 6));
        Assert.Equal(5, Visit("desk", seconds: 60, gems: 7, cloud: ""));
        Assert.Equal(6, Visit("laptop", seconds: 10, gems: 8));
        Assert.Equal(7, Visit("desk", seconds: 1, gems: 9));
        Assert.Equal(9, Visit("laptop", seconds: 1, gems: 0));
    }

    [Fact]
    public void With_every_copy_bad_they_are_kept_and_a_new_game_starts()
    {
        Visit("home", seconds: 5, gems: 5);
        var saves = Directory.GetFiles(root.Path, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != HostSettings.FileName && !file.EndsWith(".log")).ToList();
        // Each file gets a text with its own path in it, so the check below can tell the ruins
        // apart.
        saves.ForEach(file => File.WriteAllText(file, "ruins of " + file));

        Assert.Equal(0, Visit("home", seconds: 5, gems: 1));
        // Searched by content, not by name, because a bad copy may be kept under a different name.
        var kept = Directory.GetFiles(root.Path, "*", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        // The cloud's note of the played time is no copy of the profile, and goes with the next upload.
        Assert.All(saves.Where(file => !file.EndsWith(".played")), file => Assert.Contains("ruins of " + file, kept));
        var cloud = FolderGameServices.SavedGamePath(Path.Combine(root.Path, "cloud"), GameServicesCloudSaver.m_saveName);
        Assert.Equal(1, GameJson.Deserialize<UserDataSaveHolder>(File.ReadAllText(cloud))!.HardCoins);
    }

    [Fact]
    public void Gems_won_in_the_siege_survive_a_crash()
    {
        using var game = Profiles.Season(Start(root.Path, "home").Boot());
        Root.LoadSiegeLevel();
        game.WaitUntil(() => States.current is SiegeState && Driver.IsInPlay);
        // No frame passes between this change and the restart, so the gems cannot rely on a later
        // periodic save.
        User.HardCoins.Val = 4321;
        game.Restart();
        game.Boot();

        Assert.Equal(4321, User.HardCoins.Val);
    }

    /// <summary>Gives the gems that the visit began with.</summary>
    private int Visit(string home, double seconds, int gems, string cloud = "../cloud")
    {
        // Disposed on return, after the gems are set, so closing the game has to save them for the
        // next visit.
        using var game = Start(root.Path, home, cloud).Boot();
        var found = User.HardCoins.Val;
        game.Wait(seconds);
        User.HardCoins.Val = gems;
        return found;
    }

    private static Driver Start(string parent, string home, string cloud = "../cloud")
    {
        var folder = Path.Combine(parent, home);
        // Written anew at every start and before the Driver exists, which lets one home change its
        // cloud between visits.
        SafeFile.Write(Path.Combine(folder, HostSettings.FileName), GameJson.Serialize(new { cloudFolder = cloud }));
        return new Driver(new DriverOptions { DataFolder = folder, FramesPerSecond = 10 });
    }

    private static void UseEveryRecord(Driver game)
    {
        Profiles.Season(game);
        // The siege comes last because SpawnKamikazes below needs its controller instance.
        Action[] visits = [Root.LoadEventLevel, () => Root.LoadMainLevel(), Root.LoadSiegeLevel];
        foreach (var visit in visits)
        {
            visit();
            game.Wait(2);
            Profiles.ClearScreen(game.Boot());
        }

        var main = User.mainGame;
        var offer = Db.specialOffers.Values.First().id;
        // A number of 51 digits, far beyond a long and beyond the precision of a double, so a save
        // that narrows it would be caught.
        main.SoftCoins.Val = BigInteger.Pow(7, 60);
        main.boughtSpecialOffers.Add(offer);
        main.expiredSpecialOffers.Add(offer);
        main.activatedSpecialOffers[offer] = TimeManager.GetCurrentUTCTime();
        main.shopItemsPocketController.shopItemsInPocket[4] = 2;
        SiegeGameController.instance!.SpawnKamikazes(2);
        User.AddAdIcomeBuffTime();
        User.chestsToApply.Add(Root.GetChestDataForDynamicChestWithBuff("baseFreeChest")!);
        var race = Db.racingEventsLaunches[0];
        // Keeps a race state that the seasoned profile may already have, and creates one
        // otherwise.
        User.lastRacingEventState ??=
            new() { racingEventNumId = race.eventNumId, racingEventSettingsId = race.eventSettingsId, gotPoints = 4 };
        Root.achievementsController.OnBombUsed();
        game.Wait(1);
    }
}
