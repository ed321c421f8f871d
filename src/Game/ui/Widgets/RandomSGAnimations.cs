namespace Graveshift.Ui;

/// <summary>A marker for a figure's object; it has no behaviour of its own.</summary>
public sealed class RandomSGAnimations : Component;
