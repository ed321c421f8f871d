/*
 * Turns back from the siege while its opening clouds are still moving, and requires the map to be
 * fully loaded by the time they are gone.
 */
namespace Graveshift.Tests;

/// <summary>The way from the siege back to the map.</summary>
public sealed class LeavingTests : SiegeTest
{
    [Fact]
    public void Clouds_that_are_still_parting_close_again_over_the_way_back()
    {
        Root.LoadSiegeLevel();
        Game.WaitUntil(() => States.current is SiegeState { IsFullyLoaded: true });
        // Four frames are about a quarter of a second.
        Game.Step(4);

        Game.Back();

        Game.WaitUntil(() => Stage.Find<LoadingScreenClouds>() is null);
        Assert.True(States.current is MainState { IsFullyLoaded: true });
    }
}
