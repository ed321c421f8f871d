namespace Graveshift.Tests;

/// <summary>The shapes of window that the game is checked at: 3:4, 9:16 and 9:21, by the height of a screen 1080 wide.</summary>
public static class ScreenShapes
{
    public static readonly float[] Heights = [Screen.Width * 4 / 3, Screen.ReferenceHeight, Screen.Width * 21 / 9];

    public static TheoryData<float> Each => [.. Heights];

    /// <summary>Each shape, once with and once without the case that the flag names.</summary>
    public static TheoryData<float, bool> EachWithAndWithout
    {
        get
        {
            var data = new TheoryData<float, bool>();
            foreach (var height in Heights)
            {
                data.Add(height, false);
                data.Add(height, true);
            }

            return data;
        }
    }
}
