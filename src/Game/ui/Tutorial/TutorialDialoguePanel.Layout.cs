namespace Graveshift.Ui;

public sealed partial class TutorialDialoguePanel
{
    // No text on the screen is smaller than this, however small he stands.
    private const float Readable = 26;

    private const float TextPadding = 32;
    private const float TextMargin = 44;

    // A bubble no lower than this looks like one, and one taller than this is a wall of text.
    private const float LowestBubble = 130;
    private const float TallestBubble = 420;

    // Room left above and below the lines, so that they never touch the rim.
    private const float Slack = 8;

    // The tail sits this far out of the bubble's edge, its base hidden under the rim.
    private const float TailReach = 19;
    private static readonly Vector2 TailSize = new(50, 60);

    // The mage himself, standing in his portrait's circle a little off its middle.
    private static readonly Vector2 FigureSize = new(244, 293);
    private static readonly Vector2 FigureOffset = new(2, 5);
    private const float FigureBob = 8;

    // The arrow that asks for a tap sits in the bubble's lower corner, within it, and the lines keep above it.
    private const float HintSpace = 40;
    private const float HintSize = 56;
    private const float HintInset = 44;

    private UiBox portraitBox;
    private UiBox bubbleBox;
    private UiBox tailBox;
    private UiBox figureBox;

    private float HintRoom => continueHint.IsActive ? HintSpace : 0;

    private void StandAs(SpeechPlace place)
    {
        var shape = place.Shape;
        this.place = place;
        dialogPosHolder.AnchoredPosition = new Vector2(place.Left, -place.Top);
        dialogPosHolder.SizeDelta = shape.Size;
        dialogPosHolder.LocalScale = new Vector3(shape.Scale, shape.Scale, 1);

        // He faces his bubble.
        var facing = shape.PortraitRight ? -1 : 1;
        var circle = new Vector2(shape.Portrait.Center.X, shape.Portrait.Y + SpeechShape.PortraitMiddle);
        portraitBox.AnchoredPosition = circle;
        figureBox.AnchoredPosition = circle + FigureOffset * new Vector2(facing, 1);
        figureBox.LocalScale = new Vector3(facing, 1, 1);

        var bubble = shape.Bubble;
        bubbleBox.SizeDelta = bubble.Size;
        bubbleBox.AnchoredPosition = bubble.Center;
        dialogueText.Box.SizeDelta = bubble.Size - new Vector2(2 * TextPadding, TextMargin + HintRoom);
        dialogueText.Box.AnchoredPosition = new Vector2(0, HintRoom / 2);

        // The tail is drawn pointing left and down; it is turned to point down, and mirrored to lean towards him.
        var (at, down) = shape.Tail;
        var from = at - bubble.Min;
        tailBox.AnchoredPosition = down ? from - new Vector2(0, TailReach) : from + new Vector2(-TailReach * facing, 0);
        tailBox.LocalAngles = new Vector3(0, 0, down ? 90 : 0);
        tailBox.LocalScale = down ? new Vector3(1, facing, 1) : new Vector3(facing, 1, 1);
    }

    /// <summary>How tall the bubble must be to hold the text at that width, with him at that size; none if it cannot be read so.</summary>
    private float? BubbleHeight(float width, float scale)
    {
        var label = dialogueText;
        var inner = width - 2 * TextPadding;
        var smallest = MathF.Max(label.MinFontSize, Readable / scale);
        var style = new TextStyle(label.FontSize, smallest, label.Bold, Wrap: true, label.Align, label.VerticalAlign);

        // His own bubble keeps its height, and its text shrinks in it as far as it may, as it always has.
        if (width == SpeechLayout.HomeWidth && Fits(SpeechLayout.HomeHeight))
            return SpeechLayout.HomeHeight;

        var natural = measure.Arrange(label.Text, style with { MinFontSize = label.FontSize }, new Vector2(inner, 1e6f)).Size.Y;
        var height = Math.Max(LowestBubble, natural + TextMargin + HintRoom + Slack);
        if (height <= TallestBubble)
            return height;
        return Fits(TallestBubble) ? TallestBubble : null;

        bool Fits(float bubble)
        {
            var block = measure.Arrange(label.Text, style, new Vector2(inner, bubble - TextMargin - HintRoom));
            return !block.Overflows && block.FontSize * scale >= Readable - 0.01f;
        }
    }

    [Template("GUI/Panels/TutorialDialoguePanel")]
    private static SceneObject Build(TutorialDialoguePanel panel)
    {
        // It goes at once, so that the next step does not have to wait for a free screen.
        panel.disappearType = AnimationType.None;
        var home = SpeechLayout.Home;
        var speech = Kit.Layer(
            panel.portraitBox = Kit.Icon("GUI/Hud/portrait", SpeechShape.PortraitSize.X).At(Anchor.BottomLeft, 0, 0).Box,
            panel.bubbleBox = Kit.Paper(
                home.BubbleWidth,
                home.BubbleHeight,
                panel.tailBox = Kit.Picture("GUI/Hud/tail_left", TailSize.X, TailSize.Y).At(Anchor.BottomLeft, 0, 0).Box,
                panel.dialogueText = Kit.Ink(home.BubbleWidth - 2 * TextPadding, home.BubbleHeight - TextMargin, 38).Wrapped(),
                panel.continueHint = Kit.Icon("GUI/Icons/arrow_right", HintSize)
                    .At(Anchor.BottomRight, -HintInset, HintSpace * 3 / 4)
                    .Pulsing()
                    .Object)
                .At(Anchor.BottomLeft, 0, 0).Box,
            panel.figureBox = Kit.Group(
                    FigureSize.X, FigureSize.Y, panel.characterImage = Kit.Slot(FigureSize.X, FigureSize.Y).Bobbing(FigureBob))
                .At(Anchor.BottomLeft, 0, 0));
        panel.zoomInsAndOut.Add(speech);

        var root = Kit.Layer(
            panel.darkBack = Kit.Wash(Theme.Dim.WithAlpha(0.45f)).Blocking(),
            panel.dialogPosHolder = Kit.Group(home.Size.X, home.Size.Y, speech).Docked(Anchor.TopLeft)).Hidden();
        panel.StandAs(new SpeechPlace(home, SpeechLayout.HomeLeft, 0));
        return root;
    }
}
