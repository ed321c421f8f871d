/*
 * Flips on a click and tells listeners only when the value really changes, while SetWithoutNotice
 * updates the two looks silently.
 */
namespace Graveshift.Engine.Ui;

/// <summary>A switch. It shows one object while on and another while off.</summary>
public sealed class Toggle : Control
{
    private bool isOn;

    public event Action<bool>? Changed;

    public SceneObject? OnLook { get; set; }
    public SceneObject? OffLook { get; set; }

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;

            SetWithoutNotice(value);
            Changed?.Invoke(value);
        }
    }

    public void SetWithoutNotice(bool value)
    {
        isOn = value;
        OnLook?.SetActive(value);
        OffLook?.SetActive(!value);
    }

    internal override void OnClick() => IsOn = !isOn;

    /// <summary>
    /// Brings both looks into line with the starting value, which the IsOn setter would skip as
    /// unchanged.
    /// </summary>
    protected override void OnCreated() => SetWithoutNotice(isOn);
}
