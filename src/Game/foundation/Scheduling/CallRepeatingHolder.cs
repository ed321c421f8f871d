namespace Graveshift.Foundation;

/// <summary>A request to start one of the scheduler's repeating slots.</summary>
public readonly record struct CallRepeatingHolder(float startDelay, float repeatDelay, Action? action);
