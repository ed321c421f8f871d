namespace Graveshift.Tests;

/// <summary>A newcomer who does only what the mage says, through the lessons of the first levels.</summary>
/// <remarks>The other paces and seeds are walked by ./workshop lessons.</remarks>
public sealed class TutorialWalkTests
{
    [Theory]
    [InlineData(Tempo.Normal, 1, 0, 8)]
    [InlineData(Tempo.Normal, 2, 3, 8)]
    [InlineData(Tempo.Normal, 3, 3, 8)]
    [InlineData(Tempo.Quick, 1, 0, 8)]
    [InlineData(Tempo.Slow, 1, 0, 1)]
    public void A_newcomer_gets_every_lesson_and_is_never_left_wondering_what_to_do(Tempo tempo, int seed, int restarts, int lastLevel)
    {
        var walk = new LessonWalk(seed, restarts) { Tempo = tempo, LastLevel = lastLevel }.Walk();

        Assert.True(walk.IsNeverLeftAlone, walk.ToString());
        Assert.Equal(restarts, walk.Restarts);
        Assert.True(walk.IsFirstLevelQuick, walk.ToString());
    }
}
