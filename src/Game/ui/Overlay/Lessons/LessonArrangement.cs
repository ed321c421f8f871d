namespace Graveshift.Ui;

/// <summary>
/// Where a lesson's parts stand round its target, in screen units, y up: the hand, where it points and what it covers over its bob;
/// the mage; and the skip button, as its offset from the bottom middle of the screen and its area. A part not shown has none.
/// </summary>
public readonly record struct LessonArrangement(
    Rect? Target,
    LessonLayout.HandPlace? Hand,
    Rect? HandArea,
    SpeechPlace? Speech,
    Vector2? SkipOffset,
    Rect? SkipArea);
