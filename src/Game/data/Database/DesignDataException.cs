namespace Graveshift.Data;

/// <summary>A design file is missing or cannot be used.</summary>
public sealed class DesignDataException(string path, Exception cause)
    : Exception($"The game's data file {path}.json cannot be used: {cause.Message}", cause);
