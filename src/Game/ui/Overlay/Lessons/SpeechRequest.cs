namespace Graveshift.Ui;

/// <summary>What the mage asks of a lesson's arrangement while he speaks.</summary>
/// <param name="PreferredTop">The lesson's own height for him, from the top of the screen.</param>
/// <param name="Current">Where and how he stands now.</param>
/// <param name="BubbleHeight">
/// How tall his bubble must be to hold the text at a width, with him at a size; none if it cannot be read so.
/// </param>
public readonly record struct SpeechRequest(float PreferredTop, SpeechPlace Current, Func<float, float, float?> BubbleHeight);
