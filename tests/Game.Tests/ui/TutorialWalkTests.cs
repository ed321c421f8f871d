namespace Graveshift.Tests;

/// <summary>A newcomer who does only what the mage says, through the lessons of the first levels.</summary>
/// <remarks>The other paces and seeds are walked by ./workshop lessons.</remarks>
public sealed class TutorialWalkTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void A_newcomer_gets_every_lesson_and_is_never_left_wondering_what_to_do(int restarts)
    {
        var walk = new LessonWalk(seed: 1, restarts).Walk();

        Assert.True(walk.Passes, walk.ToString());
        Assert.Equal(restarts, walk.Restarts);
    }
}
