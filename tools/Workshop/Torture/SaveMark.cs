namespace Graveshift.Workshop;

/// <summary>A number written into both the profile and the map, by which a start tells which save it was given.</summary>
public readonly record struct SaveMark(int InProfile, int InMap)
{
    public static SaveMark Current => new(User.HardCoins.Val, Level.lastFreeSpawnedWorkerNum);

    /// <summary>Marks the game and saves it, as every change of gems does.</summary>
    public static void Save(int mark)
    {
        Level.lastFreeSpawnedWorkerNum = mark;
        User.HardCoins.Val = mark;
    }
}
