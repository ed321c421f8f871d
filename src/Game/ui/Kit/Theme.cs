namespace Graveshift.Ui;

/// <summary>The interface's colours and sizes. Green acts, gold pays, red closes or warns, plum frames, cream holds text.</summary>
public static class Theme
{
    public const float TitleSize = 58;
    public const float ButtonTextSize = 50;
    public const float TextSize = 40;
    public const float SmallTextSize = 30;

    /// <summary>The outline of white text, as a share of its size.</summary>
    public const float OutlineShare = 0.12f;

    /// <summary>The width of what stands inside a popup.</summary>
    public const float ContentWidth = 780;

    public const float Spacing = 24;

    public static readonly Tone Green = new("green");
    public static readonly Tone Yellow = new("yellow");
    public static readonly Tone Red = new("red");
    public static readonly Tone Blue = new("blue");
    public static readonly Tone Purple = new("purple");
    public static readonly Tone Orange = new("orange");
    public static readonly Tone Plum = new("plum");
    public static readonly Tone Grey = new("grey");

    public static readonly Color Night = Color.Hex("#1a1026");
    public static readonly Color Dusk = Color.Hex("#2f1c50");
    public static readonly Color Ink = Color.Hex("#5b3a2e");
    public static readonly Color FaintInk = Color.Hex("#7f5c3c");
    public static readonly Color Cream = Color.Hex("#fff3d9");
    public static readonly Color Gold = Color.Hex("#ffe566");
    public static readonly Color Good = Color.Hex("#a5ec5a");
    public static readonly Color Bad = Color.Hex("#ff6b7d");
    public static readonly Color Dim = Color.Hex("#120a1ec8");
}
