namespace Graveshift.Tests;

public sealed class LeavingTests : SiegeTest
{
    [Fact]
    public void CloudsThatAreStillPartingCloseAgainOverTheWayBack()
    {
        Root.LoadSiegeLevel();
        Game.WaitUntil(() => States.current is SiegeState { IsFullyLoaded: true });
        Game.Step(4);

        Game.Back();

        Game.WaitUntil(() => Stage.Find<LoadingScreenClouds>() is null);
        Assert.True(States.current is MainState { IsFullyLoaded: true });
    }
}
