namespace Graveshift.Engine.Ui;

/// <summary>One line of text that the player types, from a press on it to a press elsewhere.</summary>
public sealed class InputField : Control
{
    private const double BlinkSeconds = 0.5;

    private bool showsCaret;

    public event Action<string>? Changed;

    /// <summary>The field that typing goes to; the host switches the keyboard on while there is one.</summary>
    public static InputField? Focused => UiInput.LastPressed is InputField { IsUsable: true } focused ? focused : null;

    public Label? Label { get; set; }

    /// <summary>Shown while the field is empty and not focused.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    public string Text
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    protected override void OnEnabled() => Show();

    protected override void OnFrame()
    {
        var focused = Focused == this;
        foreach (var typed in focused ? Keys.Typed : "")
        {
            if (typed == '\b')
                Text = Text[..Math.Max(0, Text.Length - (Text is [.., var last] && char.IsLowSurrogate(last) ? 2 : 1))];
            else if (!char.IsControl(typed) && Text.Length < MaxLength)
                Text += typed;
        }

        if (showsCaret == (focused && Clock.RealTime % (2 * BlinkSeconds) < BlinkSeconds))
            return;

        showsCaret = !showsCaret;
        Show();
    }

    private void Show()
    {
        Label?.Text = showsCaret ? Text + "|" : Text;
        Placeholder?.SetActive(Text.Length == 0 && Focused != this);
    }
}
