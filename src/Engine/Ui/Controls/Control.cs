namespace Graveshift.Engine.Ui;

/// <summary>Something to press. It takes the touches on its own box and on whatever below it catches them.</summary>
public abstract class Control : Component
{
    /// <summary>A smaller control still answers to touches over this much, in its own units.</summary>
    public const float SmallestTouchSize = 90;

    public bool Interactable { get; set; } = true;

    /// <summary>It is in play, and neither it nor a group above it is switched off.</summary>
    public bool IsUsable
    {
        get
        {
            if (!Interactable || !IsActiveAndEnabled)
                return false;

            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Find<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }

            return true;
        }
    }

    public bool IsPressed => UiInput.Pressed == this;

    internal Rect TouchArea => Rect.Around(Box.LocalRect.Center, Vector2.Max(Box.Size, new Vector2(SmallestTouchSize)));

    /// <summary>The control that a touch on the box goes to.</summary>
    public static Control? Of(SceneObject? target) =>
        target is null ? null : target.Find<Control>() is { Enabled: true } control ? control : Of(target.Parent);

    internal virtual void OnPress() { }

    /// <summary>Every frame from the press to the release, unless a scroll view takes the touch over.</summary>
    internal virtual void OnHold() { }

    /// <summary>Released on the control on which it was pressed.</summary>
    internal virtual void OnClick() { }
}
