namespace Graveshift.Engine.Ui;

/// <summary>Fires on release. All that is drawn below it sinks while it is pressed and turns grey while it is off.</summary>
public sealed class Button : Control
{
    private const float SunkScale = 0.95f;
    private const float SunkDepth = 4;

    public event Action? Clicked;

    /// <summary>False for a backdrop or a large area, which should not move.</summary>
    public bool Sinks { get; set; } = true;

    public bool GreysWhenOff { get; set; } = true;

    /// <summary>The picture on the button's own box.</summary>
    public Image Image => Get<Image>();

    internal bool LooksOff => GreysWhenOff && !Interactable;

    // Applied only in drawing, so it never fights with code that animates the button's scale.
    internal Matrix3x2 PressEffect => Sinks && IsPressed && Interactable
        ? Matrix3x2.CreateScale(SunkScale, Box.WorldRect.Center) * Matrix3x2.CreateTranslation(0, -SunkDepth)
        : Matrix3x2.Identity;

    internal override void OnClick() => Clicked?.Invoke();
}
