namespace Graveshift.Tests;

/// <summary>Gives each test the real game with a new profile, ready to play. A test fails if it leaves an error in the log.</summary>
public abstract class GameTest(int framesPerSecond = 20) : IDisposable
{
    protected static BigInteger Coins => User.SoftCoins.Val;
    protected static int Gems => User.HardCoins.Val;
    protected static int Runes => User.EvoCoins.Val;
    protected static SettingsManager Settings => DependencyInjector.Resolve<SettingsManager>()!;

    protected Driver Game { get; } = new Driver(new DriverOptions { FramesPerSecond = framesPerSecond }).Boot();

    protected bool ExpectsErrors { get; set; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(ExpectsErrors || Game.Errors.Count == 0, Game.Errors.FirstOrDefault());
    }

    protected static bool IsShown<T>() where T : BaseGUIPanel => Sight.Panel<T>() is { IsHiding: false };

    protected void TapAndWait(string control, double seconds = 0.5)
    {
        Game.Tap(control);
        Game.Wait(seconds);
    }

    /// <summary>Answers popups as a player who spends nothing does, until there is none.</summary>
    protected void AnswerPopups() => new Popups(Game).Clear();

    protected void ComeBackAfter(double hours)
    {
        Game.Away(hours);
        Profiles.ClearScreen(Game);
    }

    protected void WaitForMainMap() => Game.WaitUntil(() => States.current is MainState && Driver.IsInPlay);
}
