/*
 * Copies the target's size plus additionalSize to its own box when enabled, when given a target,
 * and in frames where the target's size has changed. With either box missing, UpdateSize does
 * nothing.
 */
namespace Graveshift.Ui;

/// <summary>Keeps a box at the size of another, plus a margin.</summary>
public sealed class CustomSizeFitter : Component
{
    private const float Tolerance = 0.00001f;

    public UiBox? targetRect;
    public UiBox? thisRect;
    public Vector2 additionalSize;

    private Vector2 lastFrameTargetSize;

    public void UpdateSize()
    {
        if (targetRect == null || thisRect == null)
            return;

        lastFrameTargetSize = targetRect.Size;
        thisRect.SizeDelta = lastFrameTargetSize + additionalSize;
    }

    public void SetTarget(UiBox target)
    {
        targetRect = target;
        UpdateSize();
    }

    protected override void OnEnabled()
    {
        thisRect ??= Box;
        UpdateSize();
    }

    protected override void OnFrame()
    {
        // The size last copied is the yardstick, so a target at rest causes no new write to
        // SizeDelta.
        if (targetRect != null && Vector2.Distance(targetRect.Size, lastFrameTargetSize) > Tolerance)
            UpdateSize();
    }
}
