namespace Graveshift.Tests;

/// <summary>The ways in which a player gets out of a tutorial step without doing what it asks.</summary>
[Flags]
public enum Interruption
{
    Skip = 1,
    Quit = 2,
    SkipThenQuit = Skip | Quit,
}
