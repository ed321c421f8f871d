namespace Graveshift.Engine.Ui;

/// <summary>A component that has a say in sizes or positions. After changing one in play, invalidate its box's layout.</summary>
public abstract class LayoutPart : Component
{
    private protected sealed override void OnRunningChanged() => Box.InvalidateLayout();
}
