namespace Graveshift.Workshop;

/// <summary>What the generator is to put into one zone.</summary>
/// <param name="Rows">Its height below the gate; at least 3 for each mine and 2 more.</param>
/// <param name="Mines">How many mines it has.</param>
/// <param name="Treasures">One mark of <see cref="LevelMap"/> for each thing to bury, such as "C$$K".</param>
public readonly record struct ZonePlan(int Rows, int Mines, string Treasures);
