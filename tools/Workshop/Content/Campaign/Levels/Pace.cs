namespace Graveshift.Workshop;

/// <summary>How long things should take the expected player, in seconds.</summary>
/// <param name="Grave">A plain grave.</param>
/// <param name="Mine">Digging a mine free.</param>
/// <param name="Gate">A gate. One of half an hour is a wall: the player leaves the workers at it and comes back later.</param>
/// <param name="Saving">How much income the player has put together by the end of a zone.</param>
/// <param name="Away">The absence, and so the income, between one zone and the next.</param>
public readonly record struct Pace(double Grave, double Mine, double Gate, double Saving, double Away)
{
    private const int Hour = 3600;

    /// <summary>For someone who is still reading the tutorial.</summary>
    /// <remarks>
    /// The times are those of the forecast's player, who has spent the level's coins on diggers. A newcomer still has the one
    /// worker that the mage had him merge, at a quarter of that strength, so the gate is kept to the lowest level: half a minute.
    /// </remarks>
    public static readonly Pace Gentle = new(Grave: 8, Mine: 20, Gate: 6, Saving: 100, Away: 0);

    /// <summary>Played in one sitting.</summary>
    public static readonly Pace Brisk = new(Grave: 11, Mine: 24, Gate: 26, Saving: 150, Away: 0);

    /// <summary>One zone a visit.</summary>
    public static readonly Pace Steady = new(Grave: 20, Mine: 50, Gate: 1.5 * Hour, Saving: 180, Away: 3 * Hour);
}
