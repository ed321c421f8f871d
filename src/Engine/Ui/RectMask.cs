namespace Graveshift.Engine.Ui;

/// <summary>Cuts drawing and touches of its box and all below it to the box.</summary>
public sealed class RectMask : Component;
