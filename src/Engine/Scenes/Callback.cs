namespace Graveshift.Engine.Scenes;

/// <summary>The calls that the engine makes on a component.</summary>
[Flags]
internal enum Callback
{
    None = 0,
    Created = 1 << 0,
    Enabled = 1 << 1,
    FirstFrame = 1 << 2,
    FixedStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disabled = 1 << 6,
    Destroyed = 1 << 7,
    Paused = 1 << 8,
    Resumed = 1 << 9,
    Focused = 1 << 10,
    Unfocused = 1 << 11,
    Quit = 1 << 12,
}
