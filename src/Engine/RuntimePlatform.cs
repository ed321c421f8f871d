namespace Graveshift.Engine;

/// <summary>The systems that the game runs on. The numbers may be stored.</summary>
public enum RuntimePlatform
{
    Windows = 0,
    MacOS = 1,
    Linux = 2,
}
