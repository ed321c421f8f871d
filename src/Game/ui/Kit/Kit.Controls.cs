namespace Graveshift.Ui;

public static partial class Kit
{
    private const float ButtonWidth = 370;
    private const float ButtonHeight = 130;

    /// <summary>How far the face of a button lies above its middle, because of the lip.</summary>
    private const float ButtonLift = 4;

    /// <summary>A button with a localised caption.</summary>
    public static Button Button(Tone tone, string key, Action? onClick, float width = ButtonWidth, float height = ButtonHeight) =>
        Button(tone, onClick, width, height, Text(width - 48, height - 30, CaptionSize(height)).Keyed(key));

    /// <summary>A button with anything on its face.</summary>
    public static Button Button(Tone tone, Action? onClick, float width, float height, params ReadOnlySpan<SceneItem> face) =>
        Frame(tone.Button, width, height, Layer(face).At(0, ButtonLift)).Clickable(onClick);

    public static Button IconButton(Tone tone, string icon, Action? onClick, float size = 100) =>
        Button(tone, onClick, size, size, Icon(icon, size * 0.66f));

    /// <summary>A button with an icon and an amount or a caption beside it.</summary>
    public static Button PriceButton(
        Tone tone, string icon, out Label price, Action? onClick, float width = ButtonWidth, float height = ButtonHeight)
    {
        var iconSize = height * 0.56f;
        price = Text(width - iconSize - 56, height - 30, CaptionSize(height)).Snug();
        return Button(tone, onClick, width, height, Row(10, Icon(icon, iconSize), price));
    }

    public static Button CloseButton(Action onClick) => Icon("GUI/Kit/close", 104).Clickable(onClick).Named("Close");

    /// <summary>An invisible, silent button over the whole parent.</summary>
    public static Button TouchArea(Action onClick) => Wire(new Button { Sinks = false }.Boxed().Filling(), onClick);

    /// <summary>Makes anything a button that sinks and clicks. It is named after its handler, which is how a script finds it.</summary>
    public static Button Clickable(this SceneItem item, Action? onClick) =>
        Wire(item.Object.Add(new Button()), onClick).With(new ButtonClickSound());

    /// <summary>For a button whose handler plays the click itself.</summary>
    public static Button Silent(this Button button)
    {
        button.Get<ButtonClickSound>().Enabled = false;
        return button;
    }

    public static Toggle Switch(Action<bool>? onChanged = null)
    {
        var toggle = new Toggle
        {
            OnLook = Picture("GUI/Kit/switch_on", 160, 90).Object,
            OffLook = Picture("GUI/Kit/switch_off", 160, 90).Object,
        };
        toggle.Changed += onChanged;
        return toggle.Boxed(onChanged?.Method.Name ?? "Switch").Sized(160, 90).With(toggle.OffLook, toggle.OnLook);
    }

    public static Slider Slider(float width, Action<float>? onChanged = null)
    {
        var track = Bar(Theme.Green, width, 44, out var fill);
        var slider = new Slider { Fill = fill, Handle = Icon("GUI/Kit/knob", 76).Box };
        slider.Changed += onChanged;
        return slider.Boxed(onChanged?.Method.Name ?? "Slider").Sized(width, 90).With(track, slider.Handle);
    }

    public static InputField Input(float width, string placeholderKey)
    {
        var field = new InputField
        {
            Label = Ink(width - 40, 80, Theme.SmallTextSize).Aligned(TextAlign.Left),
            Placeholder = Ink(width - 40, 80, Theme.SmallTextSize).Tinted(Theme.FaintInk).Keyed(placeholderKey).Object,
        };
        Well(width, 90, field, field.Label, field.Placeholder).Named("Input");
        return field;
    }

    private static float CaptionSize(float buttonHeight) => Math.Clamp(buttonHeight * 0.39f, Theme.SmallTextSize, Theme.TitleSize);

    private static Button Wire(Button button, Action? onClick)
    {
        button.Clicked += onClick;
        return button.Named(onClick?.Method.Name ?? "Button");
    }
}
